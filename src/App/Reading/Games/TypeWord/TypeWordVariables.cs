/*
 * Gives typed, write-only access to the variables that the type word game adds to its two state
 * machines, one class for the game machine and one for the loop machine. Each class looks its
 * variables up by name once, when it is constructed, and its setters then write straight through
 * to the machine.
 */
using static Velmora.CorePlatform.Activity.StateMachineDefines.Property;
using static Velmora.CorePlatform.Activity.TypeWord.TypeWordDefines;

namespace Velmora.CorePlatform.Activity.TypeWord;

/// <summary>The game machine's lines of the type word game.</summary>
sealed class TypeWordGameVariables(StateMachine game) : ReadingGameVariables(game)
{
    readonly Variable<AudioClip> repeatSingleWord = game.Variable<AudioClip>(REPEAT_SINGLE_WORD_AUDIO);
    readonly Variable<AudioClip> repeatMultipleWords = game.Variable<AudioClip>(REPEAT_MULTIPLE_WORDS_AUDIO);

    public AudioClip? RepeatSingleWord
    {
        // A null clip is passed on as it is; the mark only quiets the compiler.
        set => repeatSingleWord.Value = value!;
    }

    public AudioClip? RepeatMultipleWords
    {
        set => repeatMultipleWords.Value = value!;
    }
}

/// <summary>The round's word and the cue times inside the introduction.</summary>
sealed class TypeWordLoopVariables(StateMachine loop) : AskedWordLoopVariables(loop)
{
    readonly Variable<float> doneAudioTime = loop.Variable<float>(DONE_AUDIO_TIME);
    readonly Variable<float> sayItAudioTime = loop.Variable<float>(SAY_IT_AUDIO_TIME);

    public float DoneAudioTime
    {
        set => doneAudioTime.Value = value;
    }

    public float SayItAudioTime
    {
        set => sayItAudioTime.Value = value;
    }
}

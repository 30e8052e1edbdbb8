using static Velmora.CorePlatform.Activity.StateMachineDefines.Property;
using static Velmora.CorePlatform.Activity.WordTiming.WordTimingDefines;

namespace Velmora.CorePlatform.Activity.WordTiming;

/// <summary>The game machine's lines and rounds of the word timing game.</summary>
sealed class WordTimingGameVariables(StateMachine game) : RecapGameVariables(game, WordTimingGraph.RecapLines)
{
    readonly Variable<int> rounds = game.Variable<int>(WordTimingDefines.ROUNDS);
    readonly Variable<float> doneAudioTime = game.Variable<float>(DONE_AUDIO_TIME);

    public AudioClip? RecapSingleWord
    {
        set => RecapOne = value;
    }

    public AudioClip? RecapMultipleWords
    {
        set => RecapMore = value;
    }

    public int Rounds
    {
        set => rounds.Value = value;
    }

    public float DoneAudioTime
    {
        set => doneAudioTime.Value = value;
    }
}

/// <summary>The word to catch in the round, and the words that pass, the word to catch last.</summary>
sealed class WordTimingLoopVariables(StateMachine loop) : AnswerLoopVariables(loop)
{
    readonly Variable<string> correctWord = loop.Variable<string>(CORRECT_WORD);
    readonly Variable<string[]> words = loop.Variable<string[]>(WORDS);
    readonly Variable<AudioClip> wordAudio = loop.Variable<AudioClip>(WORD_AUDIO);
    readonly Variable<float> doneAudioTime = loop.Variable<float>(DONE_AUDIO_TIME);

    public string CorrectWord
    {
        set => correctWord.Value = value;
    }

    public string[] Words
    {
        set => words.Value = value;
    }

    public AudioClip? WordAudio
    {
        set => wordAudio.Value = value!;
    }

    public float DoneAudioTime
    {
        set => doneAudioTime.Value = value;
    }
}

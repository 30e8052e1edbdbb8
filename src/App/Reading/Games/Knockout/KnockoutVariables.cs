using static Velmora.CorePlatform.Activity.Knockout.KnockoutDefines;
using static Velmora.CorePlatform.Activity.StateMachineDefines.Property;

namespace Velmora.CorePlatform.Activity.Knockout;

/// <summary>The game machine's variables of the knockout game. The answers to end a round are the graph's own.</summary>
sealed class KnockoutGameVariables(StateMachine game) : GameVariables(game)
{
    readonly Variable<AudioClip> introduction = game.Variable<AudioClip>(INTRODUCTION_AUDIO);
    readonly Variable<AudioClip> completed = game.Variable<AudioClip>(COMPLETED_AUDIO);
    readonly Variable<int[]> answersToEndRound = game.Variable<int[]>(ANSWERS_TO_END_ROUND);

    public AudioClip? Introduction
    {
        set => introduction.Value = value!;
    }

    public AudioClip? Completed
    {
        set => completed.Value = value!;
    }

    public int[] AnswersToEndRound
    {
        set => answersToEndRound.Value = value;
    }
}

/// <summary>The round's eggs: the letter on each, its sound, and where in the word each belongs.</summary>
sealed class KnockoutLoopVariables(StateMachine loop)
{
    readonly Variable<int[]> correctWordIndices = loop.Variable<int[]>(CORRECT_WORD_INDICES);
    readonly Variable<string> correctWord = loop.Variable<string>(CORRECT_WORD);
    readonly Variable<AudioClip> correctWordAudio = loop.Variable<AudioClip>(CORRECT_WORD_AUDIO);
    readonly Variable<string[]> words = loop.Variable<string[]>(WORDS_ARRAY);
    readonly Variable<AudioClip?[]> wordsAudio = loop.Variable<AudioClip?[]>(WORDS_AUDIO_ARRAY);
    readonly Variable<AudioClip> correctResponse = loop.Variable<AudioClip>(CORRECT_RESPONSE_AUDIO);
    readonly Variable<AudioClip> incorrectResponse = loop.Variable<AudioClip>(INCORRECT_RESPONSE_AUDIO);

    /// <summary>For each egg, the position in the word of its letter, or -1 for a filler.</summary>
    public int[] CorrectWordIndices
    {
        set => correctWordIndices.Value = [.. value];
    }

    public string CorrectWord
    {
        set => correctWord.Value = value;
    }

    public AudioClip? CorrectWordAudio
    {
        set => correctWordAudio.Value = value!;
    }

    public string[] Words
    {
        set => words.Value = value;
    }

    public AudioClip?[] WordsAudio
    {
        set => wordsAudio.Value = value;
    }

    public AudioClip? CorrectResponseAudio
    {
        set => correctResponse.Value = value!;
    }

    public AudioClip? IncorrectResponseAudio
    {
        set => incorrectResponse.Value = value!;
    }
}

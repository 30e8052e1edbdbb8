using static Velmora.CorePlatform.Activity.StateMachineDefines.Property;
using static Velmora.CorePlatform.Activity.WordTumbler.WordTumblerDefines;

namespace Velmora.CorePlatform.Activity.WordTumbler;

/// <summary>
/// The game machine's view. The four counts are the graphs' own; they are bound so that a graph that lacks one fails
/// at once.
/// </summary>
sealed class WordTumblerGameVariables(StateMachine game) : ReadingGameVariables(game)
{
    readonly Variable<int> wordsInRound = game.Variable<int>(WORDS_IN_ROUND);
    readonly Variable<int> instancesOfWords = game.Variable<int>(INSTANCES_OF_WORDS);
    readonly Variable<int> answersToEndRound = game.Variable<int>(ANSWERS_TO_END_ROUND);
    readonly Variable<int> areCorrectAnswersSequential = game.Variable<int>(ARE_CORRECT_ANSWERS_SEQUENTIAL);

    public int WordsInRound
    {
        set => wordsInRound.Value = value;
    }

    public int InstancesOfWords
    {
        set => instancesOfWords.Value = value;
    }

    public int AnswersToEndRound
    {
        set => answersToEndRound.Value = value;
    }

    public int AreCorrectAnswersSequential
    {
        set => areCorrectAnswersSequential.Value = value;
    }
}

/// <summary>The loop machine's view: the word to spell, the game's words, and the pieces on each reel.</summary>
sealed class WordTumblerLoopVariables(StateMachine loop)
{
    readonly Variable<string> correctWord = loop.Variable<string>(CORRECT_WORD);
    readonly Variable<AudioClip> correctWordAudio = loop.Variable<AudioClip>(CORRECT_WORD_AUDIO);
    readonly Variable<string[]> words = loop.Variable<string[]>(WORDS_ARRAY);
    readonly Variable<AudioClip?[]> wordsAudio = loop.Variable<AudioClip?[]>(WORDS_AUDIO_ARRAY);
    readonly Variable<string[]> left = loop.Variable<string[]>(LEFT_WORDS_ARRAY);
    readonly Variable<string[]> middle = loop.Variable<string[]>(MIDDLE_WORDS_ARRAY);
    readonly Variable<string[]> right = loop.Variable<string[]>(RIGHT_WORDS_ARRAY);
    readonly Variable<AudioClip> correctResponse = loop.Variable<AudioClip>(CORRECT_RESPONSE_AUDIO);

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

    public string[] LeftWords
    {
        set => left.Value = value;
    }

    public string[] MiddleWords
    {
        set => middle.Value = value;
    }

    public string[] RightWords
    {
        set => right.Value = value;
    }

    public AudioClip? CorrectResponseAudio
    {
        set => correctResponse.Value = value!;
    }
}

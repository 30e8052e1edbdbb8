namespace Velmora.CorePlatform.Activity;

/// <summary>
/// The loop machine's lines for a right and for a wrong answer. These views bind under the names that the games' loop
/// graphs declare.
/// </summary>
class AnswerLoopVariables(StateMachine loop)
{
    readonly Variable<AudioClip> correctResponse = loop.Variable<AudioClip>("correctAudio");
    readonly Variable<AudioClip> incorrectResponse = loop.Variable<AudioClip>("incorrectAudio");

    public AudioClip? CorrectResponseAudio
    {
        set => correctResponse.Value = value!;
    }

    public AudioClip? IncorrectResponseAudio
    {
        set => incorrectResponse.Value = value!;
    }
}

/// <summary>The answer lines, with the word that is asked and its sound.</summary>
class AskedWordLoopVariables(StateMachine loop) : AnswerLoopVariables(loop)
{
    readonly Variable<string> word = loop.Variable<string>("word");
    readonly Variable<AudioClip> wordAudio = loop.Variable<AudioClip>("wordAudio");

    public string Word
    {
        set => word.Value = value;
    }

    public AudioClip? WordAudio
    {
        set => wordAudio.Value = value!;
    }
}

/// <summary>The answer lines, with the right word and its sound.</summary>
class CorrectWordLoopVariables(StateMachine loop) : AnswerLoopVariables(loop)
{
    readonly Variable<string> correctWord = loop.Variable<string>("correctWord");
    readonly Variable<AudioClip> correctWordAudio = loop.Variable<AudioClip>("correctWordAudio");

    public string CorrectWord
    {
        set => correctWord.Value = value;
    }

    public AudioClip? CorrectWordAudio
    {
        set => correctWordAudio.Value = value!;
    }
}

/// <summary>The right word and the answer lines, with the words on offer and their sounds in the same order.</summary>
class WordChoiceLoopVariables(StateMachine loop) : CorrectWordLoopVariables(loop)
{
    readonly Variable<string[]> words = loop.Variable<string[]>("wordsArray");
    readonly Variable<AudioClip?[]> wordsAudio = loop.Variable<AudioClip?[]>("wordsAudioArray");

    public string[] Words
    {
        set => words.Value = value;
    }

    public AudioClip?[] WordsAudio
    {
        set => wordsAudio.Value = value;
    }
}

namespace Velmora.CorePlatform.Activity;

/// <summary>The names that the reading games' loop machines share.</summary>
static class ReadingLoopDefines
{
    public const string CORRECT_RESPONSE_AUDIO = "correctAudio";
    public const string INCORRECT_RESPONSE_AUDIO = "incorrectAudio";
    public const string WORD = "word";
    public const string WORD_AUDIO = "wordAudio";
    public const string CORRECT_WORD = "correctWord";
    public const string CORRECT_WORD_AUDIO = "correctWordAudio";
    public const string WORDS_ARRAY = "wordsArray";
    public const string WORDS_AUDIO_ARRAY = "wordsAudioArray";
    public const string LETTERS_AUDIO_ARRAY = "lettersAudioArray";
}

/// <summary>The loop machine's lines for a right and for a wrong answer.</summary>
class AnswerLoopVariables(StateMachine loop)
{
    readonly Variable<AudioClip> correctResponse = loop.Variable<AudioClip>(ReadingLoopDefines.CORRECT_RESPONSE_AUDIO);
    readonly Variable<AudioClip> incorrectResponse = loop.Variable<AudioClip>(
        ReadingLoopDefines.INCORRECT_RESPONSE_AUDIO
    );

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
    readonly Variable<string> word = loop.Variable<string>(ReadingLoopDefines.WORD);
    readonly Variable<AudioClip> wordAudio = loop.Variable<AudioClip>(ReadingLoopDefines.WORD_AUDIO);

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
    readonly Variable<string> correctWord = loop.Variable<string>(ReadingLoopDefines.CORRECT_WORD);
    readonly Variable<AudioClip> correctWordAudio = loop.Variable<AudioClip>(ReadingLoopDefines.CORRECT_WORD_AUDIO);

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
    readonly Variable<string[]> words = loop.Variable<string[]>(ReadingLoopDefines.WORDS_ARRAY);
    readonly Variable<AudioClip?[]> wordsAudio = loop.Variable<AudioClip?[]>(ReadingLoopDefines.WORDS_AUDIO_ARRAY);

    public string[] Words
    {
        set => words.Value = value;
    }

    public AudioClip?[] WordsAudio
    {
        set => wordsAudio.Value = value;
    }
}

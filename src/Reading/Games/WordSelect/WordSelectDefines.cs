namespace Velmora.CorePlatform.Activity.WordSelect;

/// <summary>The names of the variables that the word select games and their graphs share.</summary>
static class WordSelectDefines
{
    public const string CORRECT_WORD = "correctWord";
    public const string CORRECT_WORD_AUDIO = "correctWordAudio";
    public const string WORDS_ARRAY = "wordsArray";
    public const string WORDS_AUDIO_ARRAY = "wordsAudioArray";
    public const string WRONG_WORDS_ARRAY = "wrongWordsArray";
    public const string WRONG_WORDS_AUDIO_ARRAY = "wrongWordsAudioArray";
    public const string CORRECT_RESPONSE_AUDIO = "correctAudio";
    public const string INCORRECT_RESPONSE_AUDIO = "incorrectAudio";
}

/// <summary>The names of the bridge builder's own variables.</summary>
static class WordSelectBridgeBuilderDefines
{
    public const string ANSWERS_ARRAY = "answersArray";
    public const string ANSWERS_AUDIO_ARRAY = "answersAudioArray";
    public const string QUESTION_LETTERS = "questionLetters";
    public const string QUESTION_AUDIO = "questionAudio";
    public const string CORRECT_ANSWER_INDEX = "correctAnswerIndex";
    public const string IS_QUESTION_ON_LEFT = "isQuestionOnLeft";
}

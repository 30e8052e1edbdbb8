namespace Velmora.CorePlatform.Activity.TypeWord;

/// <summary>The names of the variables that the type word game and its graphs share.</summary>
static class TypeWordDefines
{
    public const string WORD = "word";
    public const string WORD_AUDIO = "wordAudio";
    public const string CORRECT_RESPONSE_AUDIO = "correctAudio";
    public const string INCORRECT_RESPONSE_AUDIO = "incorrectAudio";
    public const string REPEAT_SINGLE_WORD_AUDIO = "repeatSingleWordAudio";
    public const string REPEAT_MULTIPLE_WORDS_AUDIO = "repeatMultipleWordsAudio";
}

namespace Velmora.CorePlatform.Activity.WordTiming;

/// <summary>The names of the variables that the word timing game and its graphs share.</summary>
static class WordTimingDefines
{
    public const string WORDS = "words";
    public const string CORRECT_WORD = "correctWord";
    public const string WORD_AUDIO = "wordAudio";
    public const string CORRECT_RESPONSE_AUDIO = "correctAudio";
    public const string INCORRECT_RESPONSE_AUDIO = "incorrectAudio";
    public const string RECAP_SINGLE_WORD_AUDIO = "recapSingleWordAudio";
    public const string RECAP_MULTIPLE_WORDS_AUDIO = "recapMultipleWordsAudio";
    public const string ROUND_COMPLETE_AUDIO = "roundCompleteAudio";
    public const string ROUNDS = "rounds";
}

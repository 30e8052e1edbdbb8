namespace Velmora.CorePlatform.Activity.Knockout;

/// <summary>The names of the variables that the knockout game and its graphs share.</summary>
static class KnockoutDefines
{
    public const string CORRECT_WORD_INDICES = "correctWordIndices";
    public const string CORRECT_WORD = "correctWord";
    public const string CORRECT_WORD_AUDIO = "correctWordAudio";
    public const string WORDS_ARRAY = "wordsArray";
    public const string WORDS_AUDIO_ARRAY = "wordsAudioArray";
    public const string CORRECT_RESPONSE_AUDIO = "correctAudio";
    public const string INCORRECT_RESPONSE_AUDIO = "incorrectAudio";
}

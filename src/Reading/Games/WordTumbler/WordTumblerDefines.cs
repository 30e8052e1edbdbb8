/*
 * Holds the constant strings that name the round's target word, word lists, reel pieces and their
 * audio.
 */
namespace Velmora.CorePlatform.Activity.WordTumbler;

/// <summary>The names of the word tumbler's round variables.</summary>
static class WordTumblerDefines
{
    public const string CORRECT_WORD = "correctWord";
    public const string CORRECT_WORD_AUDIO = "correctWordAudio";
    public const string WORDS_ARRAY = "wordsArray";
    public const string WORDS_AUDIO_ARRAY = "wordsAudioArray";
    public const string LEFT_WORDS_ARRAY = "leftWordsArray";
    public const string MIDDLE_WORDS_ARRAY = "middleWordsArray";
    public const string RIGHT_WORDS_ARRAY = "rightWordsArray";
    /// <summary>
    /// The string is shorter than the constant's name, and WordTimingDefines uses the same one.
    /// </summary>
    public const string CORRECT_RESPONSE_AUDIO = "correctAudio";
}

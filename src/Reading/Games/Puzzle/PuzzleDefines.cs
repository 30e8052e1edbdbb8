/*
 * Keys the puzzle's round variables by fixed strings, so that code declaring a variable under the
 * same name can share its value.
 */
namespace Velmora.CorePlatform.Activity.Puzzle;

/// <summary>The names of the puzzle's round variables.</summary>
static class PuzzleDefines
{
    public const string PREFIX_WORD = "prefixWord";
    public const string PREFIX_WORD_AUDIO = "prefixWordAudio";
    public const string SUFFIX_WORD = "suffixWord";
    public const string SUFFIX_WORD_AUDIO = "suffixWordAudio";
    public const string CORRECT_WORD = "correctWord";
    public const string CORRECT_WORD_AUDIO = "correctWordAudio";
    /// <summary>
    /// Holds the first pieces offered, not whole words: the right one among decoys, in the same
    /// order as their sounds.
    /// </summary>
    public const string WORDS_ARRAY = "wordsArray";
    public const string WORDS_AUDIO_ARRAY = "wordsAudioArray";
    public const string CORRECT_RESPONSE_AUDIO = "correctAudio";
    public const string INCORRECT_RESPONSE_AUDIO = "incorrectAudio";
}

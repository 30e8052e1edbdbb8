/*
 * Constant keys for state machine variables, kept in one place so that each use of a variable
 * spells its name alike.
 */
namespace Velmora.CorePlatform.Activity.WordSearch;

/// <summary>The names of the word search's own variables.</summary>
static class WordSearchDefines
{
    public const string LETTER_GRID = "letterGrid";
    public const string DEBUG_GRID = "debugGrid";
    /// <summary>
    /// The word, sound and location arrays run in parallel, indexed by the current word: index 2 in
    /// each is the third word.
    /// </summary>
    public const string WORD_LIST = "wordList";
    public const string WORD_AUDIO_ARRAY = "wordAudioArray";
    public const string WORD_LOCATION_ARRAY = "wordLocationArray";
    public const string CORRECT_RESPONSE_AUDIO = "correctAudio";
    public const string INCORRECT_RESPONSE_AUDIO = "incorrectAudio";
}

/*
 * Holds the keys under which loop variables are declared on a state machine. An activity and its
 * graph each construct a view over the loop machine and meet through these strings, so a value
 * written by one is found by the other only while both use the same key.
 */
namespace Velmora.CorePlatform.Activity.Slide;

/// <summary>The names of the variables that the slide games and their graphs share.</summary>
static class SlideDefines
{
    /// <summary>
    /// In the see-saw this is set once, when the activity initializes, and its graph reads it in
    /// every round as the right answer.
    /// </summary>
    public const string FIRST_LETTER = "firstLetter";
    public const string FIRST_LETTER_AUDIO = "firstLetterAudio";
    public const string FIRST_REMAINING_LETTER = "firstRemainingLetter";
    public const string SECOND_REMAINING_LETTER = "secondRemainingLetter";
    public const string THIRD_REMAINING_LETTER = "thirdRemainingLetter";
    public const string REMAINING_LETTERS = "remainingLetters";
    public const string SHOW_LAST_REMAINING_LETTER = "showLastRemainingLetter";
    public const string REMAINING_LETTERS_AUDIO = "remainingLettersAudio";
    public const string WORD_AUDIO = "wordAudio";
    /// <summary>
    /// Taken from DragAndDropDefines instead of spelled again, so the slide games and the
    /// drag-and-drop graphs cannot drift apart on this key.
    /// </summary>
    public const string CORRECT_WORD = DragAndDropDefines.CORRECT_WORD;
    public const string CORRECT_INDEX = "correctIndex";
    public const string CORRECT_WORD_AUDIO = DragAndDropDefines.CORRECT_WORD_AUDIO;
    public const string CORRECT_WORD_ICON = "correctWordIcon";
    public const string WORDS_ARRAY = DragAndDropDefines.WORDS_ARRAY;
    /// <summary>
    /// Runs parallel to WORDS_ARRAY: the see-saw fills both from the same three letters in the same
    /// order, so an index means the same letter in each.
    /// </summary>
    public const string WORDS_AUDIO_ARRAY = DragAndDropDefines.WORDS_AUDIO_ARRAY;
    public const string LETTERS_AUDIO_ARRAY = "lettersAudioArray";
    public const string AREAS_AUDIO = "areasAudio";
    public const string DRAG_TARGET_INDEX = "dragTargetIndex";
    public const string LETTERS_ARRAY = "lettersArray";
    /// <summary>
    /// The key's text is shorter than the constant's name; a lookup by string has to use the text.
    /// </summary>
    public const string CORRECT_RESPONSE_AUDIO = "correctAudio";
    public const string INCORRECT_RESPONSE_AUDIO = "incorrectAudio";
}

/// <summary>The names of the word and its choices that every drag-and-drop game's graphs read.</summary>
static class DragAndDropDefines
{
    public const string CORRECT_WORD = "correctWord";
    public const string CORRECT_WORD_AUDIO = "correctWordAudio";
    public const string WORDS_ARRAY = "wordsArray";
    public const string WORDS_AUDIO_ARRAY = "wordsAudioArray";
}

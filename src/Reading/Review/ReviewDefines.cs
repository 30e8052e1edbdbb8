/*
 * Gives the review its own set of variable names, each equal to the name of the same member in
 * SlideDefines, so that code working with the review's machines and code working with the slide
 * games' use the same strings. It holds no state and runs nothing.
 */
using Velmora.CorePlatform.Activity.Slide;

namespace Velmora.CorePlatform.Activity.Review;

/// <summary>The names of the variables of the review's machines: those of the slide games, whose games it chains.</summary>
static class ReviewDefines
{
    /// <summary>
    /// Each value is a compile-time constant read from its namesake, so a string changed in
    /// SlideDefines carries over on the next build, and a member removed there stops this class
    /// compiling. A literal written here would cut that tie.
    /// </summary>
    public const string FIRST_LETTER = SlideDefines.FIRST_LETTER;
    public const string FIRST_LETTER_AUDIO = SlideDefines.FIRST_LETTER_AUDIO;
    public const string FIRST_REMAINING_LETTER = SlideDefines.FIRST_REMAINING_LETTER;
    public const string SECOND_REMAINING_LETTER = SlideDefines.SECOND_REMAINING_LETTER;
    public const string THIRD_REMAINING_LETTER = SlideDefines.THIRD_REMAINING_LETTER;
    public const string REMAINING_LETTERS = SlideDefines.REMAINING_LETTERS;
    public const string SHOW_LAST_REMAINING_LETTER = SlideDefines.SHOW_LAST_REMAINING_LETTER;
    public const string REMAINING_LETTERS_AUDIO = SlideDefines.REMAINING_LETTERS_AUDIO;
    public const string WORD_AUDIO = SlideDefines.WORD_AUDIO;
    public const string CORRECT_WORD = SlideDefines.CORRECT_WORD;
    public const string CORRECT_INDEX = SlideDefines.CORRECT_INDEX;
    public const string CORRECT_WORD_AUDIO = SlideDefines.CORRECT_WORD_AUDIO;
    public const string CORRECT_WORD_ICON = SlideDefines.CORRECT_WORD_ICON;
    public const string WORDS_ARRAY = SlideDefines.WORDS_ARRAY;
    public const string WORDS_AUDIO_ARRAY = SlideDefines.WORDS_AUDIO_ARRAY;
    public const string LETTERS_AUDIO_ARRAY = SlideDefines.LETTERS_AUDIO_ARRAY;
    public const string AREAS_AUDIO = SlideDefines.AREAS_AUDIO;
    public const string DRAG_TARGET_INDEX = SlideDefines.DRAG_TARGET_INDEX;
    public const string LETTERS_ARRAY = SlideDefines.LETTERS_ARRAY;
    public const string CORRECT_RESPONSE_AUDIO = SlideDefines.CORRECT_RESPONSE_AUDIO;
    public const string INCORRECT_RESPONSE_AUDIO = SlideDefines.INCORRECT_RESPONSE_AUDIO;
}

namespace Velmora.CorePlatform.Activity.DragAndDropLetter;

/// <summary>The names of the unscramble round's variables.</summary>
static class DragAndDropLetterDefines
{
    public const string CORRECT_WORD_ARRAY = "correctWordArray";
    public const string CORRECT_WORD_POPUP_ARRAY = "correctWordPopupArray";
    public const string CORRECT_WORD = "correctWord";
    public const string CORRECT_WORD_AUDIO = "correctWordAudio";
    public const string WORDS_ARRAY = "wordsArray";
    public const string WORDS_AUDIO_ARRAY = "wordsAudioArray";
    public const string CORRECT_RESPONSE_AUDIO = "correctAudio";
    public const string INCORRECT_RESPONSE_AUDIO = "incorrectAudio";

    /// <summary>Stands in a slot for a part that a tile is to fill.</summary>
    public const string BLANK = "_";
}

namespace Velmora.CorePlatform.Activity.LetterSelect;

/// <summary>The names of the loop variables that the letter select game fills for its graph.</summary>
static class LetterSelectDefines
{
    public const string LETTERS_AUDIO_ARRAY = "lettersAudioArray";
    public const string WORDS_AUDIO_ARRAY = "wordsAudioArray";
}

namespace Velmora.CorePlatform.Activity;

/// <summary>A letter sound is named for the letters that it is the sound of, as in words/letters/s.</summary>
static class LetterSounds
{
    public static string? LettersOf(AudioClip? sound) =>
        sound is null || Path.GetFileName(sound.Name) is not { Length: > 0 } letters ? null : letters;
}

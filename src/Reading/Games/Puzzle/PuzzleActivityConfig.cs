namespace Velmora.CorePlatform.Activity.Puzzle;

/// <summary>
/// The words of the meerkat's puzzle, each cut in two by its Split schema, and its spoken lines. wordCount is both the
/// number of rounds and the number of pieces offered in each.
/// </summary>
sealed class PuzzleActivityConfig : ActivityConfig, ICorrectAudio, IIncorrectAudio
{
    public AudioClip? CorrectAudio { get; set; }
    public AudioClip? IncorrectAudio { get; set; }
}

/*
 * Holds the settings of four drag-and-drop games, each a separate ActivityConfig type that adds
 * only what its game needs.
 */
using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.Activity.DragAndDrop;

sealed class DragAndDropFailableActivityConfig : ActivityConfig, ICorrectAudio, IIncorrectAudio
{
    public int WordsInRound { get; set; }
    public PhonicsWordConfig[] IncorrectWords { get; set; } = [];
    public AudioClip? CorrectAudio { get; set; }
    public AudioClip? IncorrectAudio { get; set; }
}

sealed class DragAndDropSpecifiedActivityConfig : ActivityConfig, ICorrectAudio
{
    public char LetterToRemove { get; set; }
    public AudioClip? CorrectAudio { get; set; }
}

/// <summary>
/// Adds no settings; the type itself matters, as the type argument by which
/// SlideMeerkatDrivingActivity receives its config.
/// </summary>
sealed class DragAndDropActivityConfig : ActivityConfig;

sealed class DragAndDropWordActivityConfig : ActivityConfig, ICorrectAudio, IIncorrectAudio
{
    public AudioClip? CorrectAudio { get; set; }
    public AudioClip? IncorrectAudio { get; set; }
}

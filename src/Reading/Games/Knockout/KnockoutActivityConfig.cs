using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.Activity.Knockout;

/// <summary>The words to spell from the eggs, the letters that fill the rest of the row, and what is said to an answer.</summary>
sealed class KnockoutActivityConfig : ActivityConfig, ICorrectAudio, IIncorrectAudio
{
    public AudioClip? CorrectAudio { get; set; }
    public AudioClip? IncorrectAudio { get; set; }

    /// <summary>The filler letters, one letter word each.</summary>
    public PhonicsWordConfig[] IncorrectWords { get; set; } = [];
}

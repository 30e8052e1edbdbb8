using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.Activity.WordSearch;

/// <summary>The words to hide, how many of them, the letters that fill the other cells, and what is said to an answer.</summary>
sealed class WordSearchActivityConfig : ActivityConfig, ICorrectAudio, IIncorrectAudio
{
    public AudioClip? CorrectAudio { get; set; }
    public AudioClip? IncorrectAudio { get; set; }

    /// <summary>The filler letters: each a word of one letter.</summary>
    public PhonicsWordConfig[] IncorrectWords { get; set; } = [];
}

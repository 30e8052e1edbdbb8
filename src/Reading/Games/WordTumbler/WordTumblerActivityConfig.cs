using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.Activity.WordTumbler;

/// <summary>The words to spell on the reels, the decoys whose pieces fill them up, and how many pieces a reel holds.</summary>
sealed class WordTumblerActivityConfig : ActivityConfig, ICorrectAudio, IDecoyWords
{
    public int NumberOfWordsInTumbler { get; init; } = 3;
    public AudioClip? CorrectAudio { get; set; }
    public PhonicsWordConfig[] IncorrectWords { get; set; } = [];
}

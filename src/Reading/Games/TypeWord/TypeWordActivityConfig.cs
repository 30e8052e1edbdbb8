namespace Velmora.CorePlatform.Activity.TypeWord;

/// <summary>The words to be typed, and what is said to an answer and before the words that come back.</summary>
sealed class TypeWordActivityConfig : ActivityConfig, ICorrectAudio, IIncorrectAudio
{
    /// <summary>Kept with the game's words, though the game plays one word a round.</summary>
    public int WordsInRound { get; set; }
    public AudioClip? CorrectAudio { get; set; }
    public AudioClip? IncorrectAudio { get; set; }
    public AudioClip? RepeatSingleWordAudio { get; set; }
    public AudioClip? RepeatMultipleWordsAudio { get; set; }
}

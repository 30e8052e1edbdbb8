using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.Activity.WordSelect;

/// <summary>The words of a word select game, how many of them a round shows, and what is said to an answer.</summary>
class WordSelectActivityConfig : ActivityConfig, ICorrectAudio, IIncorrectAudio
{
    public int WordsInRound { get; set; }
    public AudioClip? CorrectAudio { get; set; }
    public AudioClip? IncorrectAudio { get; set; }
}

/// <summary>The same with words that are never right, to be shown beside the learning words.</summary>
sealed class WordSelectFailableActivityConfig : ActivityConfig, ICorrectAudio, IIncorrectAudio, IDecoyWords
{
    public int WordsInRound { get; set; }
    public AudioClip? CorrectAudio { get; set; }
    public AudioClip? IncorrectAudio { get; set; }
    public PhonicsWordConfig[] IncorrectWords { get; set; } = [];

    /// <summary>Every word is a learning word here, in the alphabet course too.</summary>
    public override string[]? GetLearningWords() => [.. Words.Select(word => word.Word.Letters)];
}

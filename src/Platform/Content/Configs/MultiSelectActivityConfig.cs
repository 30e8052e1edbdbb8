using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.Activity.MultiSelect;

sealed class MultiSelectActivityConfig : ActivityConfig, ICorrectAudio, IIncorrectAudio, IDecoyWords
{
    /// <summary>The right pictures of a round, drawn from the words of the sound.</summary>
    public const int RightPicturesInRound = 2;

    /// <summary>Pictures of words without the sound.</summary>
    public PhonicsWordConfig[] IncorrectWords { get; set; } = [];

    /// <summary>The sound being taught, named for its letters.</summary>
    public AudioClip? AnswerPhoneme { get; set; }
    public int WordsInRound { get; set; }
    public AudioClip? CorrectAudio { get; set; }
    public AudioClip? IncorrectAudio { get; set; }

    public override void UpdateValues(ActivityConfigData data)
    {
        base.UpdateValues(data);
        (IncorrectWords, AnswerPhoneme, WordsInRound) = (data.IncorrectWords, data.AnswerPhoneme, data.WordsInRound);
        (CorrectAudio, IncorrectAudio) = (data.CorrectAudio, data.IncorrectAudio);
    }

    public override string[] GetLearningWords() =>
        LetterSounds.LettersOf(AnswerPhoneme) is { } letters ? [letters] : [];

    public override bool GetIsAudio() => true;
}

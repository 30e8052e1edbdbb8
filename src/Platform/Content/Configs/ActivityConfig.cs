using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.Activity;

interface ICorrectAudio
{
    AudioClip? CorrectAudio { get; set; }
}

interface IIncorrectAudio
{
    AudioClip? IncorrectAudio { get; set; }
}

/// <summary>The base of a reading activity's words and spoken lines.</summary>
class ActivityConfig : BaseActivityConfig
{
    public PhonicsWordConfig[] Words { get; set; } = [];
    public SchemaType SchemaType { get; set; }
    public ActivityType ActivityType { get; set; }
    public ActivitySubType ActivitySubType { get; set; }

    public int WordsLength => Words.Length;

    /// <summary>A config of its own with everything of this one, which nothing in the catalogue holds.</summary>
    public ActivityConfig Copy(string name)
    {
        var copy = (ActivityConfig)MemberwiseClone();
        copy.Name = name;
        copy.Words = [.. Words];
        return copy;
    }

    /// <summary>The catalogue key of the activity's template.</summary>
    public string TemplateKey =>
        ActivitySubType == ActivitySubType.None ? $"{ActivityType}" : $"{ActivityType}{ActivitySubType}";

    public virtual void UpdateValues(ActivityConfigData activityConfigData)
    {
        WordCount = activityConfigData.WordCount;
        SchemaType = activityConfigData.SchemaType;
        ActivityType = activityConfigData.ActivityType;
        ActivitySubType = activityConfigData.ActivitySubType;
        IntroductionAudio = activityConfigData.IntroductionAudio;
        CompleteAudio = activityConfigData.CompleteAudio;
        RoundCompleteAudio = activityConfigData.RoundCompleteAudio;
        Words = activityConfigData.Words;
        Name = activityConfigData.Identifier;
        Rounds = activityConfigData.Rounds;
    }

    /// <summary>Null for the alphabet course, which teaches letters.</summary>
    public virtual string[]? GetLearningWords() =>
        Name.Contains("ABC") ? null : [.. Words.Select(word => word.Word.Letters)];

    public virtual bool GetIsAudio() => false;
}

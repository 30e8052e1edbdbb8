using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.Activity.WordTiming;

/// <summary>The rounds of words to catch as they pass, and what is said to an answer and before the words that come back.</summary>
sealed class WordTimingActivityConfig : ActivityConfig, ICorrectAudio, IIncorrectAudio
{
    public AudioClip? CorrectAudio { get; set; }
    public AudioClip? IncorrectAudio { get; set; }
    public AudioClip? RecapSingleWordAudio { get; set; }
    public AudioClip? RecapMultipleWordsAudio { get; set; }
    public RoundWordConfigs[] RoundWordConfigs { get; set; } = [];

    public override bool GetIsAudio() => true;

    public override void UpdateValues(ActivityConfigData activityConfigData)
    {
        base.UpdateValues(activityConfigData);
        (CorrectAudio, IncorrectAudio) = (activityConfigData.CorrectAudio, activityConfigData.IncorrectAudio);
    }
}

/// <summary>The words of one round.</summary>
sealed class RoundWordConfigs
{
    public RoundWordConfigs() { }

    public RoundWordConfigs(TimingWordConfig[] timingWordConfigs) => TimingWordConfigs = timingWordConfigs;

    public TimingWordConfig[] TimingWordConfigs { get; set; } = [];
}

/// <summary>A word to catch, and the written words that pass with it.</summary>
sealed class TimingWordConfig
{
    public TimingWordConfig() { }

    public TimingWordConfig(PhonicsWordConfig wordConfig, string[] distractors) =>
        (WordConfig, Distractors) = (wordConfig, distractors);

    public PhonicsWordConfig WordConfig { get; set; } = new();
    public string[] Distractors { get; set; } = [];
}

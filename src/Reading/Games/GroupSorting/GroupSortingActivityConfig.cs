using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.Activity.GroupSorting;

/// <summary>
/// The rounds of a group sorting game: for each round the panels that it shows and the words that belong in each.
/// wordCount words are asked in a round before the words answered wrongly come back.
/// </summary>
sealed class GroupSortingActivityConfig : ActivityConfig, ICorrectAudio, IIncorrectAudio
{
    public AudioClip? CorrectAudio { get; set; }
    public AudioClip? IncorrectAudio { get; set; }
    public AudioClip? RepeatSingleWordAudio { get; set; }
    public AudioClip? RepeatMultipleWordsAudio { get; set; }
    public RoundWordGroup[] RoundWordGroups { get; set; } = [];
    public RoundSortGroups[] RoundSortGroups { get; set; } = [];

    public override void UpdateValues(ActivityConfigData activityConfigData)
    {
        base.UpdateValues(activityConfigData);
        CorrectAudio = activityConfigData.CorrectAudio;
        IncorrectAudio = activityConfigData.IncorrectAudio;
    }

    public override bool GetIsAudio() => true;
}

/// <summary>The words of one round, by the group that each belongs to.</summary>
sealed record RoundWordGroup(GroupedWordConfig[] GroupedWordConfigs);

/// <summary>Words that belong to the group of this key.</summary>
sealed record GroupedWordConfig(string Group, PhonicsWordConfig[] WordConfigs);

/// <summary>The panels of one round, in the order in which they stand.</summary>
sealed record RoundSortGroups(SortGroup[] SortGroups);

/// <summary>A panel's group: the key that a word's group must match, its title, and a line under the title.</summary>
sealed record SortGroup(string Group, string Title, string Value = "");

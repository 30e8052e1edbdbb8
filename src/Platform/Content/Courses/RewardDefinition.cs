namespace Velmora.CorePlatform.Content;

enum RewardType
{
    None = 0,
    StretchyGiraffe = 1,
    RhinoFeeder = 2,
    Whackacroc = 3,
    MeerkatHat = 4,
    ONXCertificate = 5,
    SnailPet = 6,
    StretchySpider = 7,
    ABCCertificate = 8,
}

sealed class RewardConfig : ContentConfig, IPlayableContent
{
    public RewardType RewardType { get; set; }

    public ContentType ContentType => ContentType.Reward;
}

/// <summary>A reading course's reward: a toy that is played like an activity.</summary>
sealed class RewardDefinition : ContentDefinition<RewardConfig>
{
    public RewardType ActivityType { get; set; }

    /// <summary>Shown on the reward's card while it is locked.</summary>
    public Picture? PresentIcon { get; set; }

    /// <summary>Said and shown when its card is tapped while it is locked: what opens it.</summary>
    public AudioClip? LockedLine { get; set; }

    /// <summary>How many completed units unlock it.</summary>
    public int UnlockRequirement { get; set; }
    public int ProgressCount { get; set; }

    public override ContentType ContentType => ContentType.Activity;

    public void SetActivityType(RewardType activityType) => ActivityType = activityType;
}

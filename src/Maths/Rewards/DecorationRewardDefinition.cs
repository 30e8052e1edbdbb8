using Velmora.CorePlatform.Content;

namespace Velmora.Math.Rewards;

sealed partial class DecorationRewardDefinition : ContentDefinition<DecorationRewardConfig>
{
    public DecorationRewardType RewardType { get; set; }
    public string SetIdentifier { get; set; } = "";

    /// <summary>Whether the active profile owns it. Meaningful from the first deal on.</summary>
    public bool IsUnlocked { get; set; } = true;

    public override ContentType ContentType => ContentType.Reward;

    public void SetActivityType(DecorationRewardType rewardType) => RewardType = rewardType;

    /// <summary>The config takes its kind and set from here, so that they are authored once.</summary>
    public override async Task<DecorationRewardConfig?> LoadAsync()
    {
        var config = await base.LoadAsync();
        if (config is not null)
            (config.RewardType, config.SetIdentifier) = (RewardType, SetIdentifier);
        return config;
    }
}

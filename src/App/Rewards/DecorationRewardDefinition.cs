using Velmora.CorePlatform.Content;

namespace Velmora.Math.Rewards;

sealed class DecorationRewardDefinition : ContentDefinition<DecorationRewardConfig>
{
    public DecorationRewardType RewardType { get; set; }
    public string SetIdentifier { get; set; } = "";

    /// <summary>Whether the active profile owns it. Meaningful from the first deal on.</summary>
    public bool IsUnlocked { get; set; } = true;

    public override ContentType ContentType => ContentType.Reward;

    public void SetActivityType(DecorationRewardType rewardType) => RewardType = rewardType;
}

using Velmora.CorePlatform.Content;

namespace Velmora.Math.Rewards;

/// <summary>The service stores a reward's kind by these names.</summary>
enum DecorationRewardType
{
    Chair = 0,
    Lamp = 1,
    Rug = 2,
    Table = 3,
    WallHanging = 4,
    CeilingLight = 5,
    Couch = 6,
    FloorLight = 7,
    Chest = 8,
}

sealed class DecorationRewardConfig : ContentConfig, IPlayableContent
{
    public string SetIdentifier { get; set; } = "";
    public AssetReference<Template>? UnlockAnimation { get; set; }
    public Picture? Sprite { get; set; }

    /// <summary>What stands in the clubhouse. It carries a <see cref="DecorationReward"/>.</summary>
    public Template? RoomTemplate { get; set; }
    public DecorationRewardType RewardType { get; set; }

    public string Label { get; set; } = "";

    /// <summary>Tells the child what has been earned.</summary>
    public AudioClip? UnlockAudio { get; set; }

    public ContentType ContentType => ContentType.Reward;

    public void SetActivityType(DecorationRewardType rewardType) => RewardType = rewardType;
}

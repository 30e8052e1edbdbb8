namespace Velmora.Math.Rewards;

/// <summary>A decoration in the clubhouse room. Its position is where it stands, lies or hangs from.</summary>
sealed class DecorationReward : Component, IHierarchyBehaviour<DecorationReward.Args>
{
    /// <summary>How far above the edge of its picture a piece of furniture meets the floor.</summary>
    const float FootHeight = 12;

    public required Image picture;

    public string Identifier => Config?.Identifier ?? "";
    public DecorationRewardConfig? Config { get; private set; }

    public void Initialize(Args args)
    {
        Config = args.Config;
        if (Config.Sprite is not { Size: var size } sprite)
            return;

        var rise = Config.RewardType switch
        {
            DecorationRewardType.Rug or DecorationRewardType.WallHanging => 0,
            DecorationRewardType.CeilingLight => -size.Y / 2,
            _ => size.Y / 2 - FootHeight,
        };
        picture.Picture = sprite;
        picture.Object.Sized(size.X, size.Y).At(0, rise);
    }

    [Template("Rewards/DecorationReward")]
    static SceneObject Build() =>
        Kit.Group("Decoration", Kit.PictureFrame(0, 0, out var picture))
            .With(new DecorationReward { picture = picture });

    public sealed class Args
    {
        public required DecorationRewardConfig Config { get; init; }
    }
}

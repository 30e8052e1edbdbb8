/*
 * Builds a treasure as a skeleton whose parts hang from one foot bone, with three clips to play on
 * it. Open and Close both start with the lid at the height where Ajar leaves it, so the lid jumps
 * if Ajar has not been played before them.
 */
namespace Velmora.Math.Activity;

/// <summary>Something with a lid and a prize inside: a clam, an egg or a chest.</summary>
static class TreasureRig
{
    public const string Ajar = "ajar";
    public const string Open = "open";
    public const string Close = "close";

    const float Peek = 12;

    /// <summary>
    /// The height keeps the proportions of the 320 by 300 rig, so a width of 160 gives 150.
    /// </summary>
    public static SceneObject Build(string kind, float width) =>
        new SceneObject("Treasure")
            .Sized(width, width * 300 / 320)
            .With(new Skeleton { Rig = Rig(kind) }, out var skeleton)
            .With(new Utils.PlaySkeletonAnimation { skeletonGraphic = skeleton });

    static Rig Rig(string kind) =>
        new Rig($"treasures/{kind}", 320, 300)
            .Bone("foot", (160, 284))
            .Part("prize", "foot", joint: (160, 250))
            .Part("base", "foot")
            .Part("lid", "foot", joint: (50, 186))
            .Animated(
                new MotionClip(Ajar, 0.4f).On("lid").Y(0, Peek),
                new MotionClip(Open, 0.6f).Eased(Ease.Back.Out).On("lid").Y(Peek, 50).Angle(0, 38).On("prize").Y(0, 64),
                new MotionClip(Close, 0.3f).On("lid").Y(Peek, 0).On("foot").Scale(1, 0.8f)
            );
}

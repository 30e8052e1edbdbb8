/*
 * Builds the scene objects for the runner's pick-ups and hazards. Template attributes name the
 * assets under ITEMS and pass their remaining arguments to the method below them, so one method
 * yields several items. PickUp and BlackHole go through Item, which makes a plain LevelItem with
 * one sprite. Obstacle instead groups three looks under an ObstacleItem, which shows one of them
 * at a time.
 */
using static Velmora.Math.FreePlay.Freerunner.FreerunnerDefines.Resources;

namespace Velmora.Math.FreePlay.Freerunner;

/// <summary>
/// What helps is bright and round, and is caught from a little way off. What hurts is dark and spiky, and only its
/// body counts.
/// </summary>
static class ItemTemplates
{
    const string Sparkle = "ui/sparkle";
    const string Puff = "runner/particles/puff";

    /// <summary>
    /// As wide as HazardBody but almost twice as tall, so a pick-up is easier to touch from above
    /// or below.
    /// </summary>
    static readonly Vector2 PickUpReach = new(1.2f, 2);
    static readonly Vector2 HazardBody = new(1.2f, 1.1f);

    /// <summary>
    /// The arguments after the path match PickUp's parameters in order: type, art name, sound and
    /// particle. Art names are completed to runner/items/ by the calls below.
    /// </summary>
    [Template(ITEMS + "Coin", ItemType.COIN, "coin", "collect", Sparkle)]
    [Template(ITEMS + "Snowflake", ItemType.SNOW_FLAKE, "snowflake", "sparkle", "runner/particles/flake")]
    [Template(ITEMS + "Heart", ItemType.EXTRA_LIFE, "heart", "power-up", Sparkle)]
    [Template(ITEMS + "SpeedUp", ItemType.SPEED_UP, "speed-up", "jet", Sparkle)]
    [Template(ITEMS + "Star", ItemType.STAR, "star", "star", "ui/star")]
    [Template(ITEMS + "Magic", ItemType.REMOVEALL, "magic", "impact-stars", "ui/star")]
    static SceneObject PickUp(ItemType type, string art, string sound, string particle) =>
        Item(type, Look($"items/{art}").Bobs(0.08f, 1.4f), PickUpReach, sound, RunnerKit.Burst(10, 50, particle));

    /// <summary>
    /// Angle 360 looks the same as 0, so the loop has no visible jump. The burst throws coins
    /// because this item costs the player some.
    /// </summary>
    [Template(ITEMS + "BlackHole")]
    static SceneObject BlackHole() =>
        Item(
            ItemType.BLACK_HOLE,
            Look("items/black-hole", 0.85f)
                .With(new Animator(a => a.State(new MotionClip("Swirl", 3).Straight().Angle(0, 360)).Looping())),
            HazardBody,
            "power-down",
            RunnerKit.Burst(3, 70, "runner/items/coin").Set<Particles>(coins => coins.Gravity = 1800)
        );

    /// <summary>
    /// Three art names per stage, in no special order, as the look is drawn at random on each
    /// spawn.
    /// </summary>
    [Template(ITEMS + "IslandObstacle", "spike-ball", "lava-rock", "storm-cloud")]
    [Template(ITEMS + "JungleObstacle", "thorn-ball", "wasp", "bat")]
    [Template(ITEMS + "SkyObstacle", "storm-cloud", "lava-rock", "bat")]
    [Template(ITEMS + "UnderseaObstacle", "mine", "urchin", "puffer")]
    static SceneObject Obstacle(string first, string second, string third)
    {
        SceneObject[] looks =
        [
            .. new[] { first, second, third }.Select(art => Look($"obstacles/{art}").Bobs(0.05f, 0.9f)),
        ];
        // The trigger has no size here, because ObstacleItem.GetObjectSize sets it from the chosen
        // look. Neither a renderer nor a sound is given: ObstacleItem hides whole looks, and
        // hitting an obstacle does not go through ReactToHit.
        return Kit.Group("Obstacle", looks)
            .Holding(RunnerKit.Burst(12, 80, Puff, "ui/star").Out(out Particles impact))
            .With(
                new BoxTrigger(),
                new ObstacleItem
                {
                    type = ItemType.OBSTACLE,
                    obstacleMeshData = [.. looks.Select(look => new ObstacleMeshData(look, HazardBody, default))],
                    impactVFX = impact,
                    hideVisualsDelay = 0.2f,
                    useImpactScaleAnimation = true,
                }
            );
    }

    static SceneObject Look(string art, float scale = 1) => RunnerKit.Sprite($"runner/{art}", WorldOrder.Items, scale);

    /// <summary>
    /// The look must carry a Sprite and the impact Particles, since both are fetched from them.
    /// With a one-second burst, a delay of 0.15 hides the sprite after 0.15 seconds while the
    /// particles play on.
    /// </summary>
    static SceneObject Item(ItemType type, SceneObject look, Vector2 size, string sound, SceneObject impact) =>
        Kit.Group("Item", look, impact)
            .With(
                new BoxTrigger { Size = size, Offset = Vector2.Zero },
                new LevelItem
                {
                    type = type,
                    itemRenderer = look.Get<Sprite>(),
                    impactVFX = impact.Get<Particles>(),
                    impactSound = sound,
                    hideVisualsDelay = 0.15f,
                    useImpactScaleAnimation = true,
                }
            );
}

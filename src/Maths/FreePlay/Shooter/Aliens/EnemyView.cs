/*
 * Builds an alien's picture and keeps the skeleton that animates it. The template paths share a
 * single builder and differ in the art folder and the length of the dance. The builder hands the
 * finished skeleton to the view, which starts it once created, while touches travel through the
 * base class to the controller's handler.
 */
using static Velmora.Math.FreePlay.VLMFreePlayDefines.Resources;

namespace Velmora.Math.FreePlay.ClearTheScreen;

sealed class EnemyView : ContactView
{
    const string Arrival = "arrive";
    /// <summary>
    /// Lasts as long as the template says, and the eyes change to the blink picture 0.15 seconds
    /// before its end: for "blob", at 2.4 seconds, the blink begins at 2.25.
    /// </summary>
    const string Dance = "dance";

    public required Skeleton skeleton;

    /// <summary>
    /// Looked up on the parent at the first read and kept from then on. That first read has to come
    /// before Remove, which detaches the view from its parent.
    /// </summary>
    public EnemyController Controller => field ??= Object.Parent!.Get<EnemyController>();

    protected override void OnCreated()
    {
        skeleton.Play(Arrival);
        // Queued behind the arrival, so the loop begins only when the alien has landed in its
        // pose.
        skeleton.Queue(Dance, loop: true);
    }

    // The rectangle is taller than it looks, so that a shot only roughly in line still hits.
    [Template(CLEARTHESCREEN_ENEMY_VIEW_TYPE_01, "blob", 2.4f)]
    [Template(CLEARTHESCREEN_ENEMY_VIEW_TYPE_02, "jelly", 3f)]
    [Template(CLEARTHESCREEN_ENEMY_VIEW_TYPE_03, "paddler", 2f)]
    [Template(CLEARTHESCREEN_ENEMY_VIEW_TYPE_04, "fuzz", 1.4f)]
    [Template(CLEARTHESCREEN_ENEMY_VIEW_TYPE_05, "saucer", 2.6f)]
    [Template(CLEARTHESCREEN_ENEMY_VIEW_TYPE_06, "batty", 1.7f)]
    [Template(CLEARTHESCREEN_ENEMY_VIEW_TYPE_07, "king", 2.8f)]
    static SceneObject Template(string alien, float danceSeconds) =>
        Kit.Group(
                "Alien",
                Kit.Group("Picture")
                    .Scaled(0.95f)
                    .With(
                        new Skeleton { Rig = RigOf(alien, danceSeconds), SortingOrder = Depth.Aliens },
                        out var skeleton
                    )
                    .With(new StillWhilePaused())
            )
            .Sized(1.3f, 1.7f)
            .With(new EnemyView { skeleton = skeleton });

    // The body only slides, which is cheap to draw; the small limbs do the turning.
    static Rig RigOf(string alien, float danceSeconds) =>
        new Rig($"shooter/aliens/{alien}", 200, 200)
            .Part("left", "body", joint: (58, 120))
            .Part("right", "body", joint: (142, 120))
            .Part("body")
            .Part("eyes", "body")
            .Animated(
                new MotionClip(Arrival, 0.5f).On("body").Scale(0.05f, (0.32f, 1.15f), 1).Angle(-120, (0.32f, 10), 0),
                new MotionClip(Dance, danceSeconds)
                    .On("body")
                    .Y(0, 12, 0, -12, 0)
                    .On("left")
                    .Angle(0, 30, -12, 30, 0)
                    .On("right")
                    .Angle(0, -30, 12, -30, 0)
                    .On("eyes")
                    .Show((0, "eyes"), (danceSeconds - 0.15f, "blink"))
            );
}

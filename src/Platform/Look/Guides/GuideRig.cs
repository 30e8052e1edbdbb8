/*
 * Builds the rig that the guides share and names its animations. Of joins the parts into a tree
 * and adds the clips that the private methods make, under the same constants that Guide and Kit
 * play them by. Only the art folder depends on the place, so a changed joint or clip changes each
 * guide.
 */
namespace Velmora.Look;

/// <summary>The skeleton that all four guides share; each is a folder of parts with the same joints.</summary>
static class GuideRig
{
    public const float Size = 440;
    public const string Idle = "idle";
    public const string Cheer = "cheer";
    public const string Think = "think";
    public const string Wave = "wave";
    public const string Dance = "dance";
    public const string Talk = "talk";

    /// <summary>
    /// The shadow hangs outside the figure, so it stays on the ground when a clip lifts the figure,
    /// while the eyes and mouth follow the head.
    /// </summary>
    public static Rig Of(Place place) =>
        new Rig(place.GuideArt, Size, Size)
            .Part("shadow", joint: (225, 420))
            .Bone("figure", (225, 420))
            .Part("tail", "figure", (165, 360))
            .Part("arm-back", "figure", (274, 268))
            .Part("body", "figure", (225, 420))
            .Part("arm-front", "figure", (178, 268))
            .Part("head", "figure", (230, 235))
            .Part("eyes", "head", picture: "eyes-open")
            .Part("mouth", "head", picture: "mouth-smile")
            .Animated(Breathing(), Cheering(), Thinking(), Waving(), Dancing(), Talking());

    // Parts only slide here: a guide idles for minutes, and a slide costs far less to draw than a turn or a swell.
    static MotionClip Breathing() =>
        new MotionClip(Idle, 3.6f)
            .On("head")
            .Y(0, -5, 0)
            .On("arm-front")
            .Y(0, -3, 0)
            .On("arm-back")
            .Y(0, -3, 0)
            .On("eyes")
            .Show((2.6f, "eyes-closed"), (2.74f, null));

    /// <summary>
    /// The shadow's scale answers the figure's height key for key: 60 up goes with 0.75, 40 up with
    /// 0.85, and the ground with 1. Change the two lists together.
    /// </summary>
    static MotionClip Cheering() =>
        Beaming(new MotionClip(Cheer, 1.3f))
            .On("figure")
            .Y(0, 60, 0, 40, 0, 0)
            .On("shadow")
            .Scale(1, 0.75f, 1, 0.85f, 1, 1)
            .On("arm-front")
            .Angle(0, -110, -90, -110, -100, 0)
            .On("arm-back")
            .Angle(0, 110, 90, 110, 100, 0)
            .On("head")
            .Angle(0, 6, -3, 6, 0)
            .On("tail")
            .Angle(0, 10, -10, 10, -10, 0);

    /// <summary>
    /// The arm and head hold their pose until 1.2 s, and the pictures are given back at 1.4 s, just
    /// before the clip ends at 1.5 s.
    /// </summary>
    static MotionClip Thinking() =>
        new MotionClip(Think, 1.5f)
            .On("arm-front")
            .Angle(0, (0.3f, 112), (1.2f, 112), 0)
            .On("head")
            .Angle(0, (0.35f, -7), (1.2f, -7), 0)
            .On("eyes")
            .Show((0.05f, "eyes-thinking"), (1.4f, null))
            .On("mouth")
            .Show((0.05f, "mouth-hmm"), (1.4f, null));

    static MotionClip Waving() =>
        new MotionClip(Wave, 1.6f).On("arm-back").Angle(0, 110, 75, 110, 75, 110, 0).On("head").Angle(0, 5, 5, 0);

    /// <summary>
    /// Each list of keys ends on the value it began with, so the clip can loop without a jump.
    /// </summary>
    static MotionClip Dancing() =>
        Beaming(new MotionClip(Dance, 1.2f))
            .On("figure")
            .Y(0, 36, 0, 36, 0)
            .Angle(-6, 6, -6)
            .On("arm-front")
            .Angle(-110, -60, -110)
            .On("arm-back")
            .Angle(60, 110, 60)
            .On("tail")
            .Angle(-10, 10, -10, 10, -10);

    /// <summary>
    /// Touches nothing but the mouth, which lets Guide run it over another animation.
    /// </summary>
    static MotionClip Talking() =>
        new MotionClip(Talk, 0.36f).On("mouth").Show((0, "mouth-open"), (0.2f, "mouth-smile"));

    /// <summary>
    /// Leaves the clip on the mouth, so a caller has to name a part with On before adding its own
    /// keys.
    /// </summary>
    static MotionClip Beaming(MotionClip clip) =>
        clip.On("eyes").Show((0, "eyes-happy")).On("mouth").Show((0, "mouth-open"));
}

/*
 * Builds the video player's screen and holds the parts that VideoPlayerState drives. Template and
 * VideoPlayerState share one resource path constant, by which the screen is created. Template lays
 * out the picture, bar and buttons, hands them to the view, and attaches one position controller
 * to the scrub bar and another to the skip button. The empty groups serve only as position
 * markers.
 */
namespace Velmora.CorePlatform.Video;

static class VideoDefines
{
    public static class Resources
    {
        public const string BASE = "Video/";
        public const string VIDEO_PLAYER_VIEW = BASE + "VideoPlayerView";
    }
}

sealed class VideoPlayerView : Component
{
    /// <summary>
    /// Margin plus half a round button. Negated, it sets the skip button's resting place inside the
    /// corner; as a positive x it starts the button equally far past the right edge.
    /// </summary>
    const float CornerInset = Theme.Margin + Theme.RoundButtonSize / 2;
    const float ScrubBarWidth = 840;
    const float PausedSize = 170;

    public required Button BackButton { get; set; }
    public required Button SkipButton { get; set; }
    public required Transform SkipButtonOnScreenPos { get; set; }
    public required VideoImage VideoImage { get; set; }
    public required SceneObject PlayButtonImage { get; set; }

    /// <summary>The longest touch, in seconds, that counts as a tap.</summary>
    public float ClickTime { get; set; } = 0.1f;
    public required ScrubBarSlider ScrubBar { get; set; }
    public required Transform ScrubBarOnScreenPos { get; set; }
    public required Transform ScrubBarOffScreenPos { get; set; }

    [Template(VideoDefines.Resources.VIDEO_PLAYER_VIEW)]
    static SceneObject Template()
    {
        // The bar starts at the same place as its out marker, 84 below the bottom anchor, and its
        // in marker lies 84 above it.
        var screen = Kit.Screen(
            Layer.Video,
            Kit.Scrim().Tinted(Theme.Ink),
            new SceneObject("Video").With(new VideoImage { ReceivesPointer = true }, out var image).Stretched(),
            PausedSign().Out(out SceneObject paused),
            Kit.Group("Scrub bar in").At(Anchor.Bottom, 0, 84).Out(out Transform barIn),
            Kit.Group("Scrub bar out").At(Anchor.Bottom, 0, -84).Out(out Transform barOut),
            Bar().At(Anchor.Bottom, 0, -84).Out(out ScrubBarSlider bar),
            Kit.Group("Skip in").At(Anchor.TopRight, -CornerInset, -CornerInset).Out(out Transform skipIn),
            Kit.RoundButton("Skip", "skip", Tone.Go)
                .At(Anchor.TopRight, CornerInset, -CornerInset)
                .Out(out Button skip),
            Kit.BackButton().Out(out Button back)
        );
        var view = new VideoPlayerView
        {
            BackButton = back,
            SkipButton = skip,
            SkipButtonOnScreenPos = skipIn,
            VideoImage = image,
            PlayButtonImage = paused,
            // Small fingers linger.
            ClickTime = 0.4f,
            ScrubBar = bar,
            ScrubBarOnScreenPos = barIn,
            ScrubBarOffScreenPos = barOut,
        };
        // VideoPlayerState looks up both controllers on these objects, so they have to be attached
        // here.
        bar.Object.With(new ScrubBarPositionController { videoPlayerView = view, transitionDuration = 0.35f });
        // Only the target is given, because the controller takes the button's position on its
        // first frame as the off-screen one.
        skip.Object.With(new SkipButtonPositionController { targetTransform = skipIn, transitionDuration = 0.35f });
        return screen.With(view);
    }

    // In the corner, beside the scrub bar: the middle of the picture is where a video shows what it counts.
    static SceneObject PausedSign() =>
        Kit.Group(
                "Paused",
                Kit.Panel(Tone.Go.Raised(PanelStyle.Round), Kit.Picture("icons/play").Sized(104))
                    .Sized(PausedSize)
                    .PopsIn()
            )
            .Sized(PausedSize)
            .At(Anchor.BottomRight, -(Theme.Margin + PausedSize / 2), CornerInset)
            .Inactive();

    static SceneObject Bar()
    {
        var fill = Kit.Panel(Tone.Gold.Flat(PanelStyle.Round) with { OutlineWidth = 3 }).Stretched();
        var handle = Kit.Panel(Tone.Navigation.Flat(PanelStyle.Round) with { Shine = true }).Sized(76);
        // The track is 840 - 130 = 710 wide; centred in the pill, that leaves 65 at each end, room
        // for half of the 76-wide handle.
        var track = Kit.Panel(Tone.Locked.Flat(PanelStyle.Round), fill, handle).Sized(ScrubBarWidth - 130, 32);
        // The whole pill receives the pointer, so a finger need not hit the 32-high track;
        // snapping keeps the value on whole frames.
        return Kit.Pill(ScrubBarWidth, Theme.TapSize, track)
            .Named("Scrub bar")
            .Set<Panel>(panel => panel.ReceivesPointer = true)
            .With(
                new ScrubBarSlider
                {
                    fill = fill.Transform,
                    handle = handle.Transform,
                    snapsToIntegers = true,
                }
            );
    }
}

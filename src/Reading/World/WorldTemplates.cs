using Velmora.CorePlatform.Activity;
using Velmora.Math.Lessons;
using static Velmora.CorePlatform.World.WorldDefines.Resources;

namespace Velmora.CorePlatform.World;

/// <summary>The frame of a course's map: the sky, the distance that slides behind the pages, the pages and the strip.</summary>
static class WorldTemplates
{
    const string Reading = "reading";
    const float MarkerPitch = 116;
    const float StripY = 104;

    // The markers' discs are sized by the strip's own rule; the face draws them this much larger.
    const float MarkerScale = 2.8f;
    const float MarkerNumber = 40;
    const float MarkerStar = 44;
    const float StripBoardHeight = 112;
    const float DistanceY = 540;

    static float Width => Screen.Width;

    [Template(ONX_WORLD_STATE_VIEW, "savannah", Variant = Reading)]
    [Template(ABC_WORLD_STATE_VIEW, "garden", Variant = Reading)]
    [Template(VLS_WORLD_STATE_VIEW, "park", Variant = Reading)]
    static SceneObject View(string key)
    {
        var style =
            key == WorldStyle.Garden.Key ? WorldStyle.Garden
            : key == WorldStyle.Park.Key ? WorldStyle.Park
            : WorldStyle.Savannah;
        var row = Kit.Group("Pages").Pivoted(Anchor.Left).At(Anchor.Left).Sized(Width, Screen.Height);
        var viewport = Kit.Group("Viewport", row).Stretched();
        var distance = Distance(style);
        var view = Kit.Screen(
            Layer.Screen,
            Kit.Backdrop(Picture.Load(style.Art("sky"))),
            distance,
            Kit.Target("Scroller")
                .Stretched()
                .Holding(viewport)
                .With(new ScrollView { content = row.Transform, scrollsVertically = false }, out var scroll)
                .With(
                    new WorldScrollBehaviour
                    {
                        scrollRect = scroll,
                        contentsContainer = row.Transform,
                        viewport = viewport.Transform,
                        childSpacing = 0,
                        lerpSpeed = 6,
                    },
                    out var scroller
                )
                .With(
                    new OutOfViewHidden
                    {
                        content = row.Transform,
                        viewport = viewport.Transform,
                        reach = 1,
                    }
                ),
            Strip(scroller, out var strip),
            Marker().Inactive().Out(out WorldProgressBarElement marker),
            Kit.BackButton().Out(out Button back)
        );
        // The strip follows the pages: the current page's marker lights up and the ladybird travels to it.
        scroller.progressBar = strip;
        Button? video = null;
        if (style.IsGarden)
        {
            var corner = -Theme.Margin - Theme.RoundButtonSize / 2;
            view.Holding(
                Kit.RoundButton("Video", "play", Tone.Go).At(Anchor.TopRight, corner, corner).Out(out Button play)
            );
            video = play;
        }
        var place =
            style.IsGarden ? CoursePlace.Garden
            : style.IsPark ? CoursePlace.Park
            : CoursePlace.Savannah;
        return view.With(MenuKit.Music(place.Tune.AudioClips[0]))
            .With(
                new WorldView
                {
                    backButton = back,
                    courseVideoButton = video,
                    scrollBehaviour = scroller,
                    progressBarBehaviour = strip,
                    parallaxBehaviours = [distance.Get<WorldParallaxBehaviour>()],
                    markerTemplate = marker,
                }
            );
    }

    /// <summary>
    /// One marker, which the map copies for each unit: a disc with the page's number on it, drawn at a scale that makes
    /// the marker's own sizes read across the strip, and a star once the unit is done.
    /// </summary>
    static SceneObject Marker()
    {
        var circle = Kit.Picture("world/marker").Sized(25).Named("Circle");
        var face = Kit.Group(
                "Face",
                circle,
                Kit.Text("1", MarkerNumber / MarkerScale).Sized(40, 24).At(0, 1).Outlined().Out(out Label number),
                Kit.Star(earned: true, MarkerStar / MarkerScale).At(11, -11).Inactive().Out(out SceneObject done)
            )
            .Scaled(MarkerScale);
        return Kit.Group("Marker", Kit.Target("Tap").Sized(Theme.TapSize), face)
            .Sized(0, Theme.TapSize)
            .With(new Button(), out var button)
            .With(
                new WorldProgressBarElement
                {
                    elementText = number,
                    circleIcon = circle.Get<Image>(),
                    completeMark = done,
                    elementButton = button,
                }
            );
    }

    // Two copies of the far land, side by side, so that the layer never shows its end.
    static SceneObject Distance(WorldStyle style)
    {
        var far = Picture.Load(
            style.Art(
                style.IsGarden ? "hedge"
                : style.IsPark ? "town"
                : "hills"
            )
        );
        return Kit.Group(
                "Distance",
                Kit.Picture(far).Pivoted(Anchor.BottomLeft).At(Anchor.BottomLeft),
                Kit.Picture(far).Pivoted(Anchor.BottomLeft).At(Anchor.BottomLeft, far.Size.X - 2)
            )
            .Pivoted(Anchor.BottomLeft)
            .At(Anchor.BottomLeft, 0, DistanceY)
            .Sized(Width, far.Size.Y)
            .With(new WorldParallaxBehaviour());
    }

    static SceneObject Strip(WorldScrollBehaviour scroller, out WorldProgressBarBehaviour strip)
    {
        var markers = Kit.Group("Markers")
            .Pivoted(Anchor.Left)
            .With(new RowLayout { spacing = MarkerPitch, alignment = Anchor.Left }, out var layout);
        var ladybird = Kit.Picture("things/ladybird").Sized(64).Named("Ladybird");
        // The ladybird rides on top of the current page's disc.
        var holder = Kit.Group("Rider", ladybird).At(-35, 58);
        var sliding = Kit.Group("Strip", markers, holder);
        return Kit.Group("PageStrip", Kit.Pill(0, StripBoardHeight).Named("StripBoard"), sliding)
            .At(Anchor.Top, 0, -StripY)
            .With(
                new WorldProgressBarBehaviour
                {
                    contentsContainer = markers.Transform,
                    progressBarTransform = sliding.Transform,
                    scrollBehaviour = scroller,
                    ladybirdIndicator = ladybird.Transform,
                    buttonLayoutGroup = layout,
                },
                out strip
            );
    }
}

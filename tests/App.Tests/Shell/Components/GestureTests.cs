/*
 * Drives swipe, click and drag components with simulated pointer input and compares what they
 * report or where they end up. Swipes are collected as text in heard, so a missing, wrong or
 * repeated report shows up in the joined string. The tests at the end check elements sized as
 * fractions of the camera's view, including how they are dragged and when they count as
 * intersecting.
 */
using Velmora.Math.Utils;
using Velmora.Math.Utils.NormalisedElements;

namespace Velmora.App.Tests;

public sealed class GestureTests : ComponentTest
{
    /// <summary>
    /// The test framework makes a new instance for each case, so the list starts empty every time.
    /// </summary>
    readonly List<string> heard = [];

    /// <summary>
    /// A swipe needs 100 along an axis: 99 gives nothing and 100 counts. The default type ignores
    /// the vertical 150, and with both axes enabled the longer one wins, so (100, 120) is up
    /// although x alone would have been enough.
    /// </summary>
    [Theory]
    [InlineData(false, 99, 0, "")]
    [InlineData(false, 100, 0, "right")]
    [InlineData(false, -300, 0, "left")]
    [InlineData(false, 30, 150, "")]
    [InlineData(true, 120, 100, "right")]
    [InlineData(true, 100, 120, "up")]
    public void A_swipe_area_reports_at_most_one_swipe_for_a_press(bool both, float x, float y, string expected)
    {
        Show(() =>
            [Box("Area", 400, 400).With(new SwipeArea { type = both ? SwipeArea.SwipeAreaType.Both : default })]
        );
        var area = The<SwipeArea>();
        area.OnSwipeLeft += () => heard.Add("left");
        area.OnSwipeRight += () => heard.Add("right");
        area.OnSwipeUp += () => heard.Add("up");

        Host.Drag(Middle(), Middle(x, y));

        Assert.Equal(expected, string.Concat(heard));
    }

    /// <summary>
    /// Without afterRelease a drag of 70 reports three times on its way; with it, the whole drag
    /// counts once. A distance of 20 is still too short. Equal distances count as horizontal, so
    /// (30, 30) is Right, while (30, -31) is Down.
    /// </summary>
    [Theory]
    [InlineData(false, -70, 0, "LeftLeftLeft")]
    [InlineData(true, -70, 0, "Left")]
    [InlineData(true, 20, 0, "")]
    [InlineData(true, 30, 30, "Right")]
    [InlineData(true, 30, -31, "Down")]
    public void The_swipe_detector_follows_the_mouse_as_a_touch(bool afterRelease, float x, float y, string expected)
    {
        new SceneObject().Add(new SwipeDetector { detectSwipeAfterRelease = afterRelease });
        SwipeDetector.OnSwipe += swipe => heard.Add($"{swipe.Direction}");

        Host.Drag(Middle(), Middle(x, y), seconds: 1);

        Assert.Equal(expected, string.Concat(heard));
    }

    [Fact]
    public void A_clicked_scale_lasts_until_the_watched_object_changes()
    {
        var watched = new SceneObject().Inactive();
        Show(() => [Box("Shell").With(new OnClickScalePingPong { resetActioner = watched })]);
        var shell = Host.Find("Shell").Transform;

        Host.Tap(shell);
        Assert.Equal(1.2f, shell.LocalScale.X);
        watched.Active = true;
        // The change of the watched object takes effect only once a frame has run.
        Host.Step();

        Assert.Equal(1, shell.LocalScale.X);
    }

    [Fact]
    public void The_demonstration_element_fills_its_corner_and_can_be_dragged_away()
    {
        var tester = new SceneObject().Add(new NormalisedElementsMainTester { texture = Picture.Load("ui/key") });
        Host.Step();
        var element = tester.Element!;
        AssertNear(default, element.ScreenBottomLeft);
        AssertNear(new(576), element.ScreenTopRight);
        Assert.Equal((17 * 6, 1), (The<WorldText>().FontSize, float.Round(The<WorldText>().Transform.WorldScale.X, 3)));
        Assert.True(Host.HasLogged(LogKind.Warning, "Font is null"));

        // The element centres itself on the pointer, so its corner ends 288, half of 576, below
        // and left of the middle. The second drag starts where the element no longer is, so it
        // moves nothing and adds no log lines.
        Host.Drag(new Vector2(100), Middle());
        Host.Drag(new Vector2(100), new Vector2(200));

        AssertNear(Middle(-288, -288), element.ScreenBottomLeft);
        Assert.Equal(
            ["on click down", "on end drag"],
            Host.Logged.Select(entry => entry.Message).Where(line => line.StartsWith("on "))
        );
    }

    [Fact]
    public void Elements_intersect_only_where_a_corner_lies_inside_the_other()
    {
        // All three share one centre. The wide and the tall one form a cross in which neither has
        // a corner inside the other, so they do not count as intersecting. The small one lies
        // within both, and the test holds whichever side is asked.
        var (wide, tall, small) = (Element(0.6f, 0.1f), Element(0.1f, 0.6f), Element(0.05f, 0.05f));

        Assert.False(wide.Intersecting(tall));
        Assert.True(wide.Intersecting(small) && small.Intersecting(tall));
        // A point exactly on the left edge is not inside.
        Assert.False(wide.ISInside(wide.ScreenBottomLeft with { Y = Middle().Y }));
    }

    static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.InRange(Vector2.Distance(expected, actual), 0, 0.01f);

    static Normalised2DElement Element(float width, float height)
    {
        var element = new SceneObject().Add<Normalised2DElement>();
        element.Initialize(
            new()
            {
                UsedCamera = Camera.Main,
                NormalisedPosition = new(0.5f),
                NormalisedLocalScale = new(width, height),
            }
        );
        return element;
    }
}

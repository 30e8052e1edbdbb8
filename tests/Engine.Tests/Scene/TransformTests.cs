/*
 * Checks how transforms place rectangles and points under parents that are resized, moved, scaled,
 * turned or swapped. World values are worked out by hand and read back straight after each change,
 * with no step in between.
 */
namespace Velmora.Engine.Tests;

public class TransformTests : HostedTest
{
    [Fact]
    public void Anchored_rectangles_follow_their_parent_at_once()
    {
        var panel = new SceneObject()
            .Sized(400, 200)
            .Holding(
                new SceneObject().Stretched(10, 20, 30, 40).Out(out Transform inset),
                new SceneObject()
                    .Sized(50)
                    .Pivoted(Anchor.TopRight)
                    .At(Anchor.TopRight, -5, -5)
                    .Out(out Transform badge)
            );
        Assert.Equal(new Rect(-190, -60, 360, 140), inset.WorldRect);

        panel.Sized(600, 200).At(300, 100);

        Assert.Equal(new Rect(10, 40, 560, 140), inset.WorldRect);
        // The panel's top right corner is now (600, 200). Less 5 each way and the badge's own 50,
        // that gives 545 and 145.
        Assert.Equal(new Rect(545, 145, 50, 50), badge.WorldRect);
    }

    [Fact]
    public void What_fits_the_screen_ignores_its_ancestors()
    {
        var screen = new SceneObject().Holding(new SceneObject().At(Anchor.BottomLeft, 7, 9).Out(out Transform corner));
        screen.Transform.FitsScreen = true;

        screen.SetParent(new SceneObject().At(50, 50).Scaled(3).Turned(40));

        Assert.Equal(Screen.Area, screen.Transform.WorldRect);
        Assert.Equal(new Vector3(7, 9, 0), corner.Position);
    }

    [Theory]
    [InlineData(2, 2, 90)]
    [InlineData(-1, 1, 0)]
    [InlineData(-2, -2, 30)]
    [InlineData(-1, 1, 30)]
    [InlineData(1, -1, 60)]
    public void Reparenting_keeps_the_world_placement(float scaleX, float scaleY, float angle)
    {
        var parent = new SceneObject().Sized(80).At(100, 50).Scaled(scaleX, scaleY).Turned(angle);
        var child = new SceneObject().At(10, 20).Scaled(3).Turned(15);
        // A point off the centre also reveals wrong turns, scales and mirroring, which the
        // position alone would hide.
        var mark = new Vector2(4, 1);
        var before = child.Transform.PointToWorld(mark);

        child.SetParent(parent);
        AssertNear(before, child.Transform.PointToWorld(mark));

        child.SetParent(null);
        AssertNear(before, child.Transform.PointToWorld(mark));
    }

    [Fact]
    public void Reparenting_can_keep_the_local_placement_instead()
    {
        var child = new SceneObject().At(10, 0);

        child.SetParent(new SceneObject().At(100, 50).Scaled(2).Turned(90), keepWorld: false);

        // The local (10, 0) is doubled to (20, 0), turned to (0, 20) and moved by (100, 50).
        AssertNear(new Vector2(100, 70), child.Transform.Position.XY());
    }

    [Fact]
    public void A_scale_of_zero_hits_nothing_and_spoils_nothing()
    {
        var parent = new SceneObject().Scaled(0);
        var child = new SceneObject().Sized(10).At(1, 2);

        // Under a zero scale no local placement can reproduce the world one, so the child keeps
        // its (1, 2), which puts its corner at (-4, -3) once the scale is 1.
        child.SetParent(parent);
        Assert.False(child.Transform.Contains(Vector2.Zero));

        parent.Scaled(1);
        Assert.Equal(new Rect(-4, -3, 10, 10), child.Transform.WorldRect);
    }

    /// <summary>
    /// Allows a small distance, as turning and scaling round off.
    /// </summary>
    static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.001f, $"Expected {expected}, but got {actual}.");
}

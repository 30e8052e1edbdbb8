/*
 * Checks components that place, size or reveal other objects. Each test builds a small hierarchy,
 * sets the component's fields, lets frames pass so that it can act, and then reads back transforms
 * or active flags. The expected numbers follow from the container's size or the camera's view and
 * have to be worked out again if either is changed.
 */
using Velmora.Math.Utils;
using static Velmora.Math.Utils.CustomGridLayoutGroup;

namespace Velmora.App.Tests;

public sealed class LayoutComponentTests : ComponentTest
{
    /// <summary>
    /// Spacing is a fraction of the grid: 0.1 of 300 is 30, which leaves (300 - 2 * 30) / 3 = 80
    /// for a cell and 110 from one cell to the next. Child 5 is row 1, column 2 when rows fill
    /// first, so x is 220 and its top is -110. Filling columns first makes it column 1, row 2. From
    /// the lower right, column 2 is the leftmost.
    /// </summary>
    [Theory]
    [InlineData(false, Axis.Horizontal, 220, -110)]
    [InlineData(false, Axis.Vertical, 110, -220)]
    [InlineData(true, Axis.Horizontal, 0, -110)]
    public void The_grid_cuts_its_cells_and_gaps_from_its_own_size(bool mirrored, Axis axis, float x, float y)
    {
        var grid = Kit.Group("Grid", Enumerable.Range(0, 7).Select(i => Box($"{i}")))
            .Sized(300)
            .Pivoted(Anchor.TopLeft);
        grid.Add(
            new CustomGridLayoutGroup
            {
                spacing = new(0.1f),
                constraint = Constraint.FixedColumnCount,
                constraintCount = 3,
                startAxis = axis,
                startCorner = mirrored ? Corner.LowerRight : Corner.UpperLeft,
            }
        );

        Host.Step();

        // The y of the case is the top edge of the cell, while Rect takes the bottom, hence the 80
        // subtracted.
        Assert.Equal(new Rect(x, y - 80, 80, 80), grid.Children[5].Transform.WorldRect);
    }

    /// <summary>
    /// By default the grid halves both sides, 250 to 125 and 100 to 50, even for a single cell. A
    /// square takes its side from the width with a horizontal start axis and from the height with a
    /// vertical one.
    /// </summary>
    [Theory]
    [InlineData(false, Axis.Horizontal, 125, 50)]
    [InlineData(true, Axis.Horizontal, 125, 125)]
    [InlineData(true, Axis.Vertical, 50, 50)]
    public void Square_cells_follow_the_start_axis(bool square, Axis axis, float width, float height)
    {
        Kit.Group("Grid", Box("Cell").Out(out Transform cell))
            .Sized(250, 100)
            .Add(new CustomGridLayoutGroup { keepSquare = square, startAxis = axis });

        Host.Step();

        Assert.Equal(new(width, height), cell.Size);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_item_slider_ignores_a_step_while_it_moves_and_wraps_only_when_told(bool loop, int afterLast)
    {
        Show(() =>
            [
                Kit.Group("Pages", Box("Page 0"), Box("Page 1"))
                    .With(new CustomSlider { loop = loop, indicators = [Dot(), Dot(), Dot()] }),
            ]
        );
        var slider = The<CustomSlider>();
        slider.Initialize();
        // The slider is already moving after Initialize, so this step is dropped. Only the two
        // steps in the loop count: page 0 to 1, then back to 0 when looping or staying on 1 when
        // not.
        slider.NextItem();
        Assert.Equal(0, slider.CurrentItemIndex);

        for (var step = 0; step < 2; step++)
        {
            Host.Run(0.3f);
            slider.NextItem();
        }
        Host.Run(0.3f);

        Assert.Equal(Middle(), Host.PointOf($"Page {afterLast}"));
        // There are three dots for two pages, and the spare one is hidden. Of the two left, the
        // dot of the current page has its mark active.
        Assert.Equal(
            [loop, !loop],
            slider.Indicators.Where(dot => dot.Object.Active).Select(dot => dot.Object.Children[0].Active)
        );

        static Button Dot() => Kit.Group("Dot", Kit.Group("Mark").Inactive()).Add<Button>();
    }

    [Fact]
    public void Children_appear_when_their_container_first_grows()
    {
        var container = Kit.Group("Container", Box("Content").Inactive()).Scaled(0.5f);
        var trigger = container.Add(new ActivateOnScaleChange { activateChildren = true });

        container.Scaled(0);
        // The zero scale must be seen in a frame of its own before the container grows. Once it
        // has revealed the children, the trigger disables itself.
        Host.Step();
        Assert.False(container.Children[0].Active);
        container.Scaled(0.1f);
        Host.Step();

        Assert.Equal((true, false), (container.Children[0].Active, trigger.Enabled));
    }

    [Fact]
    public void World_objects_take_their_place_and_size_from_the_view()
    {
        // A half height of 10 makes the view 20 high. The sprite's 0.5 of that gives a scale of 10
        // on both axes, and its top anchor gives y = 10. The target's 540 on the screen
        // corresponds to 10 in the world, while the follower keeps its own y of 3.
        Camera.Main.HalfHeight = 10;
        var canvas = Kit.Group("Canvas").Sized(100, 1000).With(new WorldCanvasFullScreenScaler());
        var sprite = Kit.Group("Sprite")
            .With(
                new ResponsiveSprite
                {
                    adapt = ResponsiveSprite.HeightWidth.Height,
                    relativeScale = new(1, 0.5f),
                    relativePosition = Anchor.Top,
                }
            );
        var targets = Show(() => [Box("Target").At(540, 300)]);
        var followers = Kit.Group("Followers", Kit.Group("Follower").At(0, 3).Out(out Transform follower));
        followers.Add(
            new FollowChildrenScreenSpaceTargets
            {
                parent = followers.Transform,
                targetParent = targets.Transform,
                isInstant = true,
                keepYPosition = true,
            }
        );

        Host.Step(3);

        Assert.Equal(Camera.Main.View.Width, canvas.Transform.WorldRect.Width, 0.001f);
        Assert.Equal(
            (new Vector3(0, 10, 0), new Vector3(10, 10, 1)),
            (sprite.Transform.Position, sprite.Transform.LocalScale)
        );
        Assert.InRange(Vector3.Distance(new(10, 3, 0), follower.Position), 0, 0.001f);
    }
}

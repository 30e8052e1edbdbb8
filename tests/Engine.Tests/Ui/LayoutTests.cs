/*
 * Checks how rows, columns, grids and fitted sizes arrange their children, and when an arrangement
 * is computed again. Tests build a small tree of boxes, change it, let Layouts.Refresh or a frame
 * of the Host do the layout, and compare sizes and positions with figures worked out by hand. A
 * box without an explicit size is 200 wide and 100 high, though a grid sets its own cell size.
 */
namespace Velmora.Engine.Tests;

public sealed class LayoutTests : UiTest
{
    /// <summary>
    /// Padding takes 40 and the two gaps between three laid-out children take 20. Of 1000 that
    /// leaves 940: 100 kept, 300 wished and 540 for the filler. Of 360 it leaves 300, so the wish
    /// shrinks to 200. Of 100 it leaves 40, and the children stop at their minimum and overflow.
    /// </summary>
    [Theory]
    [InlineData(1000, 100, 300, 540)]
    [InlineData(360, 100, 200, 0)]
    [InlineData(100, 100, 100, 0)]
    public void A_row_shares_spare_room_and_shrinks_what_can_shrink(float width, float kept, float wished, float filler)
    {
        var row = Box("Row", width, 200)
            .With(
                new RowLayout
                {
                    spacing = 10,
                    padding = new(20),
                    alignment = Anchor.TopLeft,
                }
            )
            .Holding(
                Box("Kept", 100),
                Box("Hidden").Inactive(),
                Box("Ignored", 7).With(new LayoutElement { ignored = true }),
                Box("Wished").With(new LayoutElement { minWidth = 100, preferredWidth = 300 }),
                Box("Filler").With(new LayoutElement { flexibleWidth = 1 })
            );

        Layouts.Refresh(row);

        // The inactive and the ignored child keep their widths of 200 and 7 and take up no gap.
        Assert.Equal([kept, 200, 7, wished, filler], row.Children.Select(child => child.Transform.Width));
        // Left edge, padding 20, the kept 100 and a gap of 10 give the x. The top at 100 less
        // padding 20 and height 100 gives -20.
        Assert.Equal(new Rect(130 - width / 2, -20, wished, 100), row.Children[3].Transform.WorldRect);
    }

    [Fact]
    public void A_fitted_column_grows_with_its_wrapped_text_in_the_same_frame()
    {
        var column = Box("Column", 300)
            .With(
                new ColumnLayout { stretchesAcross = true, sizesHeights = true },
                new SizeFitter { fitsHeight = true }
            )
            .Holding(new SceneObject().With(new Label { Wraps = true }, out var label), Box("Below"));

        label.Text = "one two three four five six seven eight nine ten";
        Host.Step();

        Assert.True(label.Layout.LineCount > 2);
        // The wrapped text decides the label's height, that decides the column's, and one frame
        // must settle both; the 100 is the box below.
        Assert.Equal(label.Layout.Size.Y + 100, column.Transform.Height);
    }

    [Fact]
    public void A_grid_wraps_and_leaves_a_moved_child_alone_until_the_arrangement_changes()
    {
        var grid = Box("Grid", 320, 320).With(new GridLayout { spacing = new(10), alignment = Anchor.TopLeft });
        grid.Holding(Enumerable.Range(0, 5).Select(i => Box($"{i}")));
        var last = grid.Children[4].Transform;
        Host.Step();
        // Cells of 100 with gaps of 10 fit three to a row, so the fifth child is second in the
        // second row: 110 + 50 = 160 both ways.
        Assert.Equal(new Vector2(160, -160), last.AnchoredPosition);

        // Moving a child by hand does not count as a new arrangement, so the next frame leaves it
        // there.
        last.AnchoredPosition = default;
        Host.Step();
        Assert.Equal(default, last.AnchoredPosition);

        grid.Children[0].Active = false;
        Host.Step();
        // With the first child gone the last one moves up to fourth place, which starts the second
        // row at x = 50.
        Assert.Equal(new Vector2(50, -160), last.AnchoredPosition);
    }

    [Fact]
    public void A_group_is_laid_out_wherever_it_is_moved_added_or_woken_and_only_while_it_is_live()
    {
        var (left, right) = (Box("Left"), Box("Right"));
        var deep = Box("Deep");
        Box("Middle").Holding(Box("Other"), deep).SetParent(left, keepWorld: false);
        var row = Box("Row", 400).With(new RowLayout { alignment = Anchor.TopLeft }, out var layout);
        row.Holding(Box("First", 100), Box("Second", 100));
        var (first, second) = (row.Children[0].Transform, row.Children[1].Transform);
        var spare = Box("Spare").With(new ColumnLayout()).Holding(Box("Cell"));
        // A second group in the same branch, so that destroying it later tests whether the row
        // beside it is still found.
        spare.SetParent(deep, keepWorld: false);
        row.SetParent(deep, keepWorld: false);
        Host.Step();
        // The second box is centred after the first: 100 + 50. In the steps below the first box
        // shrinks by 10 each time, so a live group gives its width plus 50, and a disabled or
        // switched-off one keeps the former figure.
        Assert.Equal(150, second.AnchoredPosition.X);

        // Each change below is followed in the next frame only if the branch still counts the group.
        var steps = new (string Change, Action Make, float Expected)[]
        {
            ("moved to another root", () => row.SetParent(right, keepWorld: false), 140),
            ("the group that it left behind destroyed", spare.Destroy, 130),
            ("moved back under a deep branch", () => row.SetParent(deep, keepWorld: false), 120),
            ("disabled", () => layout.Enabled = false, 120),
            ("enabled again", () => layout.Enabled = true, 100),
            ("its branch switched off", () => left.Active = false, 100),
            ("its branch switched on", () => left.Active = true, 80),
        };
        var width = 90f;
        foreach (var (change, make, expected) in steps)
        {
            make();
            first.Width = width;
            width -= 10;
            Host.Step();
            Assert.True(expected == second.AnchoredPosition.X, $"{change}: {second.AnchoredPosition.X}");
        }

        row.SetParent(null);
        Host.Step();
        var added = Box("Added").Holding(Box("A", 30, 30), Box("B", 30, 30));
        added.SetParent(right, keepWorld: false);
        // The layout is added last, when the box already has its children and its parent, and must
        // still be noticed. The second child then lies at 30 + 15 = 45 below the top.
        added.Add(new ColumnLayout { alignment = Anchor.TopLeft });
        Host.Step();
        Assert.Equal(-45, added.Children[1].Transform.AnchoredPosition.Y);
    }

    [Fact]
    public void A_steady_screen_of_controls_under_the_pointer_allocates_nothing()
    {
        Show(() =>
            [
                Scroller(400, 900, horizontal: false, Box("Grid").With(new GridLayout()).Holding(Box("Cell"))),
                Box("Row")
                    .At(600, 0)
                    .With(new RowLayout(), new SizeFitter { fitsWidth = true })
                    .Holding(Field("Name"), Box("Go").With(new Button())),
            ]
        );
        // Leaves the field in use with the pointer resting on it, so the measured frames include a
        // control that is being edited.
        Host.Tap("Name");
        Host.Type("Mia");
        // Lets the effects of tapping and typing die down before memory is measured.
        Host.Step(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 20; frame++)
            GameLoop.Current.Step(1 / 60f);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}

/*
 * Feeds pointer and wheel input to scroll views, page scrollers and recycling lists, and checks
 * where they come to rest. A test builds a 400 by 400 view with Scroller, lets time pass through
 * Host and reads the outcome from the scene. For the list tests the class is itself the data
 * source: ShowList stores the cell template before it reloads the list, because GetCellView needs
 * it.
 */
namespace Velmora.Engine.Tests;

public sealed class ScrollingTests : UiTest, IRecyclingListSource
{
    Template? cell;

    static ScrollView View => The<ScrollView>();
    static Vector2 Position => View.content.AnchoredPosition;

    [Theory]
    [InlineData(ScrollMovement.Clamped, false, 0)]
    [InlineData(ScrollMovement.Elastic, true, 0)]
    [InlineData(ScrollMovement.Unrestricted, true, -150)]
    public void The_movement_mode_decides_what_a_pull_past_the_end_does(ScrollMovement mode, bool gives, float rest)
    {
        // Without inertia the content stays where the release leaves it unless the mode pulls it
        // back. The 50 units sideways must do nothing, as this view only scrolls vertically.
        Show(() => [Scroller(400, 2000, horizontal: false)]);
        (View.movement, View.hasInertia) = (mode, false);

        Host.Hold(Middle());
        Host.MoveTo(Middle(50, -150), 0.2f);
        Assert.Equal(gives, Position.Y < -10);
        Host.Release();
        Host.Run(2);

        Assert.InRange(Vector2.Distance(new(0, rest), Position), 0, 0.001f);
    }

    [Fact]
    public void A_fling_flies_on_and_the_wheel_stops_at_the_ends_even_while_the_game_is_paused()
    {
        Show(() => [Scroller(400, 2000, horizontal: false)]);
        Clock.Scale = 0;

        // 300 units in 0.3 seconds is about 1000 a second. The drag alone covers no more than 300,
        // so a rest beyond 600 proves the glide.
        Host.Drag(Middle(0, -150), Middle(0, 150), 0.3f);
        Assert.InRange(View.Velocity.Y, 600, 1100);
        Host.Run(5);
        Assert.InRange(Position.Y, 600, 900);

        Host.Wheel(Middle(), -100);
        // 1600 is the content's 2000 less the view's 400.
        Assert.Equal((1600, 0), (Position.Y, View.Fraction.Y));
    }

    [Fact]
    public void A_page_scroller_turns_one_page_for_a_flick_and_springs_back_from_a_nudge()
    {
        Show(() => [Scroller(0, 0, horizontal: true, Box("0"), Box("1")).With(new PageScroller())]);
        var pages = The<PageScroller>();
        List<int> changes = [];
        pages.PageChanged += changes.Add;
        pages.AddPage(Box("2"));

        // 40 units in a second is a nudge and raises no event; 150 in 0.15 seconds is a flick to
        // page 1. The first NextPage then reaches page 2, the last, and the second changes
        // nothing.
        Host.Drag(Middle(), Middle(-40), seconds: 1);
        Host.Run(2);
        Host.Drag(Middle(), Middle(-150), seconds: 0.15f);
        pages.NextPage();
        pages.NextPage();
        Host.Run(2);

        Assert.Equal([1, 2], changes);
        Assert.Equal(Middle(), Host.PointOf("2"));
    }

    [Fact]
    public void A_recycling_list_makes_only_the_cells_in_view_and_centres_a_jump()
    {
        var list = ShowList(loops: false);
        var completed = 0;

        // The second jump replaces this one, whose callback must not run: it would bring the count
        // to 10 or more.
        list.JumpTo(new(20, 1) { Completed = () => completed += 10 });
        list.JumpTo(new(50, 1) { Completed = () => completed++ });
        Host.Run(1.1f);

        Assert.Equal(1, completed);
        // Cells start 160 apart, so with cell 50 centred 115 units are left on either side, room
        // for part of one neighbour each.
        Assert.Equal([49, 50, 51], list.VisibleCells.Select(shown => shown.DataIndex));
        Assert.Equal(Middle(), Host.PointOf("Cell 50"));
        Assert.InRange(View.content.Object.Children.Count, 3, 4);

        // The last cell cannot be centred, because the content ends with it.
        list.JumpTo(new(99));
        Assert.Equal(Middle(200).X, list.CellFor(99)!.Transform.WorldRect.Right);
    }

    [Theory]
    [InlineData(LoopDirection.Nearest, -1)]
    [InlineData(LoopDirection.Backward, -1)]
    [InlineData(LoopDirection.Forward, 99)]
    public void A_looping_list_goes_round_the_way_that_it_is_told(LoopDirection direction, int cellIndex)
    {
        var list = ShowList(loops: true);

        list.JumpTo(new(99) { Direction = direction });

        Assert.Equal([98, 99, 0], list.VisibleCells.Select(shown => shown.DataIndex));
        // The cell index runs on past the data: -1 and 99 both show item 99. From cell 0, one step
        // back is nearer than 99 forward.
        Assert.Equal(cellIndex, list.CellFor(99)!.CellIndex);
    }

    int IRecyclingListSource.GetNumberOfCells(RecyclingList list) => 100;

    float IRecyclingListSource.GetCellViewSize(RecyclingList list, int dataIndex) => 150;

    RecycledCell IRecyclingListSource.GetCellView(RecyclingList list, int dataIndex, int cellIndex) =>
        list.TakeCell<RecycledCell>(cell!).Object.Named($"Cell {dataIndex}").Get<RecycledCell>();

    RecyclingList ShowList(bool loops)
    {
        cell = new("Cell", () => Box("Cell").With(new RecycledCell()));
        Show(() =>
            [
                Scroller(0, 0, horizontal: true)
                    .With(
                        new RecyclingList
                        {
                            spacing = 10,
                            loops = loops,
                            Source = this,
                        }
                    ),
            ]
        );
        var list = The<RecyclingList>();
        list.Reload();
        return list;
    }
}

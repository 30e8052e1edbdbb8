/*
 * Plays the ten-frame activity, where a child colours or clears cells one after another until the
 * count matches the answer. Open gives every question in a sample the same start and answer, and
 * waits until the frames stand still. Player.ColourUpTo then changes the count, and the tests read
 * colours, page and reachable cells from Cells, Page and Tappable. InShape replaces the app, so it
 * must run before Open.
 */
using Velmora.Autoplay.Activities;
using Velmora.Math.Activity;
using Velmora.Math.Activity.TouchToColor;

namespace Velmora.App.Tests.Activities;

public sealed class TenFrameTests : IDisposable
{
    AppHost app = AppHost.Started();
    Pupil pupil = null!;
    TouchToColorActivityConfig config = null!;

    TenFramePlayer Player => (TenFramePlayer)pupil.Player;
    TouchTenFrameGroup Frames => Player.Frames;
    TouchElement[] Cells => [.. Frames.frames.SelectMany(frame => frame.Elements)];
    /// <summary>
    /// Numbers the cells across all frames and keeps those that a tap can reach, so 10 is the first
    /// cell of the second frame.
    /// </summary>
    int[] Tappable => [.. Cells.Index().Where(cell => app.CanTap(cell.Item)).Select(cell => cell.Index)];
    int Page => Frames.scrollSnap.CurrentPage;

    public void Dispose() => app.Dispose();

    void InShape(int width)
    {
        app.Dispose();
        app = AppHost.Started(options => options with { ScreenSize = new(width, 1080) });
    }

    /// <summary>
    /// Just the last coloured cell and the next empty one can be tapped: 9 and 10 for a start of
    /// 10. That start is on a frame's edge, so direction decides the page: 1 when adding, 0 when
    /// taking away. When adding there is one frame more than the answer fills, so 11 gives three.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2, 0, new[] { 0 })]
    [InlineData(0, 10, 2, 0, new[] { 0 })]
    [InlineData(10, 11, 3, 1, new[] { 9, 10 })]
    [InlineData(10, 6, 2, 0, new[] { 9, 10 })]
    [InlineData(4, 0, 1, 0, new[] { 3, 4 })]
    [InlineData(35, 40, 5, 3, new[] { 34, 35 })]
    [InlineData(25, 3, 3, 2, new[] { 24, 25 })]
    public void A_question_opens_at_the_end_of_the_run(int start, int answer, int frames, int page, int[] tappable)
    {
        Open(start, answer);

        Assert.Equal(frames, Frames.frames.Count(frame => frame.Object.Active));
        Assert.Equal(page, Page);
        Assert.Equal(tappable, Tappable);
        Assert.Equal(start, Cells.Count(cell => cell.IsColored));
    }

    [Fact]
    public void The_page_follows_a_child_who_turns_back_at_the_edge_of_a_frame()
    {
        Open(start: 8, answer: 13);
        (int Count, int Page)[] steps = [(10, 1), (9, 0), (10, 1), (11, 1), (10, 0), (11, 1), (30, 2), (0, 0)];
        foreach (var step in steps)
        {
            Player.ColourUpTo(step.Count);
            Assert.Equal(step, (Cells.Count(cell => cell.IsColored), Page));
        }
        // The count is spoken at each change: 9 and 10 going up from 8, then 9 on turning back.
        Assert.Equal(["9", "10", "9"], app.Heard.Where(heard => heard.All(char.IsDigit)).Take(3));
    }

    [Theory]
    [InlineData(1920)]
    [InlineData(1440)]
    public void Every_frame_is_either_whole_on_the_board_or_out_of_sight(int width)
    {
        InShape(width);
        Open(start: 8, answer: 33);
        var window = Frames.scrollSnap.Transform.WorldRect;
        var board = Frames.Object.Parent!.Transform.WorldRect.Grow(-Theme.BoardFrame);
        Assert.True(board.Contains(window.Min) && board.Contains(window.Max), $"{window} leaves the board {board}");

        // The counts rise and then fall, so frames are checked after scrolling in both directions.
        foreach (var count in new[] { 10, 20, 25, 30, 40, 19, 9 })
        {
            Player.ColourUpTo(count);
            // The extra second after the movement ends lets the layout settle before it is
            // measured.
            app.RunUntil(() => !Frames.IsMoving);
            app.Run(1);
            Rect[] shown =
            [
                .. Frames.frames.Where(frame => frame.Object.Active).Select(frame => frame.Transform.WorldRect),
            ];
            // A frame may be fully inside the window or fully outside it, and exactly two must be
            // inside at each count.
            Assert.All(
                shown,
                frame => Assert.True(Inside(frame, window) || !frame.Overlaps(window), $"{frame} is cut off")
            );
            Assert.Equal(2, shown.Count(frame => Inside(frame, window)));
            Assert.True(app.CanTap(Frames.Lead!), $"the cell to tap at {count} is out of sight");
        }
        Assert.All(Cells, cell => Assert.True(cell.Transform.WorldRect.Width >= Theme.TapSize));

        static bool Inside(Rect frame, Rect window) =>
            frame.X >= window.X && frame.Right <= window.Right && frame.Y >= window.Y && frame.Top <= window.Top;
    }

    /// <summary>
    /// The hints follow the size of the change, not the count. Going from 9 to 7, a count of 5 has
    /// taken away too many and 8 too few.
    /// </summary>
    [Theory]
    [InlineData(2, 7, 9, 5)]
    [InlineData(9, 7, 5, 8)]
    public void The_hints_say_which_way_and_the_third_miss_shows_the_answer(
        int start,
        int answer,
        int tooMany,
        int tooFew
    )
    {
        Open(start, answer);
        var lives = pupil.Lives;
        // Submitting the untouched start costs no life, so it isn't one of the three misses.
        Submit(start);
        Assert.Equal(lives, pupil.Lives);

        Submit(tooMany);
        Submit(tooFew);
        // The third miss doesn't use Submit, which would wait past the reveal. It adds no third
        // hint, and although the cells show the answer, ColoredElementCount keeps the child's own
        // number.
        Player.ColourUpTo(tooMany);
        app.Tap("Submit");
        app.RunUntil(() => Cells.Count(cell => cell.IsColored) == answer);

        string?[] hints = [config.IncorrectTooManyAudio!.Text, config.IncorrectTooFewAudio!.Text];
        Assert.Equal(hints, app.Heard.Where(hints.Contains));
        Assert.Equal(tooMany, Frames.ColoredElementCount);
    }

    void Submit(int count)
    {
        Player.ColourUpTo(count);
        app.Tap("Submit");
        pupil.AwaitQuestion();
    }

    void Open(int start, int answer)
    {
        // The direction picks the sample, and equal numbers use the colouring one. The questions
        // are changed before the activity opens.
        config = (TouchToColorActivityConfig)Samples.Load(start > answer ? "TenFramesSubtract" : "TenFramesColour");
        foreach (var question in config.Questions)
            (question.StartingMark, question.Answer) = (start, answer);
        pupil = app.OpenActivity(config);
        pupil.AwaitQuestion();
        app.RunUntil(() => !Frames.IsMoving);
    }
}

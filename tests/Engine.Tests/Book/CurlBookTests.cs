using SkiaSharp;

namespace Velmora.Engine.Tests.Book;

/// <summary>A book of three papers, each side a block of its own colour, on a screen of 960 by 540 pixels.</summary>
public sealed class CurlBookTests : HostedTest
{
    static readonly SKSizeI Window = new(960, 540);

    readonly SKBitmap window = new(Window.Width, Window.Height);
    readonly CurlBook book;
    readonly Color[] fronts = [new(1, 0, 0), new(0, 1, 0), new(0, 0, 1)];
    readonly Color back = new(1, 1, 0);

    public CurlBookTests()
    {
        var root = new SceneObject("Screen").With(new Canvas());
        var spread = new SceneObject("Book").With(new CurlBook { PageFlipTime = 0.5f }, out book).Sized(1600, 800);
        spread.SetParent(root, keepWorld: false);
        Host.Step();
        book.Papers = [.. fronts.Select(color => new Paper { Front = Side(spread, color), Back = Side(spread, back) })];
        book.LastFlippablePaper = 2;
        Host.Step();
    }

    public override void Dispose()
    {
        window.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_paper_turning_forward_counts_at_once_one_turning_back_once_it_lands_and_a_turn_blocks_the_next()
    {
        Assert.False(book.CanTurnBack);
        Assert.False(book.TurnBack());

        Assert.True(book.TurnForward());
        Assert.Equal(1, book.CurrentPaper);
        Assert.False(book.TurnForward());
        Host.Run(0.6f);
        Assert.False(book.IsTurning);

        Assert.True(book.TurnBack());
        Assert.Equal(1, book.CurrentPaper);
        Host.Run(0.6f);
        Assert.Equal(0, book.CurrentPaper);

        foreach (var _ in fronts)
        {
            Assert.True(book.TurnForward());
            Host.Run(0.6f);
        }
        Assert.Equal(3, book.CurrentPaper);
        Assert.False(book.CanTurnForward);
        Assert.False(book.TurnForward());
    }

    [Fact]
    public void A_bent_paper_shows_its_front_before_the_roll_its_back_past_it_and_the_next_page_beyond_in_shadow()
    {
        book.Bend(forward: true, 0.5f);
        Host.Step();
        Draw();

        // Left to right across the right page, in screen pixels from the spine at 480.
        Assert.Equal(Red, Hue(ColorAt(480 + 60, 270)));
        Assert.Equal(Yellow, Hue(ColorAt(480 + 220, 270)));
        Assert.Equal(Green, Hue(ColorAt(480 + 390, 270)));
        // The shadow darkens the uncovered page next to the paper, and fades away from it.
        var (near, far) = (ColorAt(480 + 270, 270), ColorAt(480 + 395, 270));
        Assert.True(near.Green < far.Green, $"{near} should be darker than {far}");
        // The page on the left is the cover's empty side only once the cover has gone over; nothing is there yet.
        Assert.NotEqual(Yellow, Hue(ColorAt(480 - 300, 270)));
    }

    [Fact]
    public void A_drag_from_the_edge_bends_the_paper_under_the_finger_and_only_one_taken_far_enough_turns()
    {
        Host.Drag(new Vector2(1700, 400), new Vector2(1500, 400), seconds: 0.2f);
        Assert.True(book.IsTurning);
        Host.Run(0.6f);
        Assert.Equal(0, book.CurrentPaper);

        // Held past the spine, the paper's edge is where the finger is: its back up to there, nothing beyond.
        Host.Hold(new Vector2(1500, 400));
        Host.MoveTo(new Vector2(600, 400), seconds: 0.3f);
        Draw();
        Assert.Equal(Yellow, Hue(ColorAt(300 + 8, 270)));
        Assert.NotEqual(Yellow, Hue(ColorAt(300 - 8, 270)));
        Host.MoveTo(new Vector2(1300, 400), seconds: 0.2f);
        Draw();
        Assert.Equal(Yellow, Hue(ColorAt(650 + 8, 270)));
        Assert.Equal(Green, Hue(ColorAt(650 + 100, 270)));
        Host.MoveTo(new Vector2(600, 400), seconds: 0.2f);
        Host.Release();
        Host.Run(0.6f);
        Assert.Equal(1, book.CurrentPaper);

        // The middle of a page is not its edge.
        Host.Drag(new Vector2(1200, 400), new Vector2(400, 400), seconds: 0.2f);
        Assert.False(book.IsTurning);
    }

    [Fact]
    public void A_curl_frame_held_still_allocates_nothing()
    {
        book.Bend(forward: true, 0.4f);
        for (var i = 0; i < 3; i++)
        {
            Host.Step();
            Draw();
        }
        using var canvas = new SKCanvas(window);
        var before = GC.GetAllocatedBytesForCurrentThread();
        GameLoop.Current.Step(0.02f);
        Renderer.Current.Render(canvas, Window, redrawAll: false);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    static readonly SKColor Red = new(255, 0, 0);
    static readonly SKColor Green = new(0, 255, 0);
    static readonly SKColor Yellow = new(255, 255, 0);

    static SceneObject Side(SceneObject spread, Color color)
    {
        var side = new SceneObject("Side").With(new ColorBlock { Color = color });
        side.SetParent(spread, keepWorld: false);
        return side;
    }

    /// <summary>The colour at full strength, whatever shade lies on it.</summary>
    static SKColor Hue(SKColor color)
    {
        var most = (float)int.Max(color.Red, int.Max(color.Green, color.Blue));
        byte Full(byte part) => (byte)(part / most > 0.5f ? 255 : 0);
        return most == 0 ? color : new SKColor(Full(color.Red), Full(color.Green), Full(color.Blue));
    }

    void Draw()
    {
        using var canvas = new SKCanvas(window);
        canvas.Clear(SKColors.Transparent);
        Renderer.Current.Render(canvas, Window, redrawAll: true);
    }

    SKColor ColorAt(int x, int y) => window.GetPixel(x, Window.Height - y);
}

/*
 * Checks which bitmaps a RasterCache keeps, reuses, draws over and lets go. Each test makes its
 * own cache and plays frames by hand: it asks with Get or GetTurned for what the frame shows, then
 * closes the frame with EndFrame, whose budget in bytes may force bitmaps out. Reuse shows in the
 * counters Made and Turned, which stand still when a kept bitmap serves, in Bytes, and in getting
 * the same Raster back. For something that turns, the caller carries the last raster over into the
 * next call. Age is counted in calls of EndFrame, not in time.
 */
namespace Velmora.Engine.Tests.Drawing;

public sealed class RasterCacheTests
{
    static readonly Vector2 Side = new(100, 100);
    /// <summary>
    /// Four bytes a pixel, so 40,000 bytes for a panel of this side at a scale of one.
    /// </summary>
    const long Bitmap = 4 * 100 * 100;

    [Fact]
    public void Over_its_budget_the_cache_drops_the_bitmaps_unused_for_longest()
    {
        using var cache = new RasterCache();
        PanelStyle[] panels = [.. Enumerable.Range(0, 5).Select(i => new PanelStyle(new Color(i / 5f, 0.5f, 1)))];
        // Each panel gets a frame of its own, so that their ages differ and panel 0 is the oldest
        // until it is asked for again below.
        foreach (var panel in panels[..4])
        {
            cache.Get(panel, Side, Vector2.One, Sharpness.Now);
            cache.EndFrame(long.MaxValue);
        }
        cache.Get(panels[0], Side, Vector2.One, Sharpness.Now);
        cache.Get(panels[4], Side, Vector2.One, Sharpness.Now);

        // Three quarters of this budget holds three of the five; the two in use stay whatever their age.
        cache.EndFrame(budget: 5 * Bitmap - 1);

        // Three quarters of 199,999 is just under 150,000 bytes: three bitmaps (120,000) fit and
        // four (160,000) do not. Panels 0 and 4 are in use, which leaves one place for panel 3,
        // the youngest of the rest. Bytes is read before the probes, since a probe that misses
        // draws its panel and adds to the total.
        Assert.Equal(3 * Bitmap, cache.Bytes);
        bool[] kept = [.. panels.Select(panel => IsKept(cache, panel))];
        Assert.Equal([true, false, false, true, true], kept);
    }

    /// <summary>
    /// The four large bitmaps fill the budget of 160,000 bytes exactly, so the 1,600 bytes of the
    /// blinking one (20 by 20) put the cache over it. The test brackets how long that one outlives
    /// its last showing: it is still there after 100 frames without it, and gone after 200.
    /// </summary>
    [Fact]
    public void A_small_bitmap_shown_a_moment_ago_stays_while_what_is_shown_fills_the_cache_until_it_goes_unused_long()
    {
        using var cache = new RasterCache();
        PanelStyle[] large = [.. Enumerable.Range(0, 4).Select(i => new PanelStyle(new Color(i / 4f, 0.5f, 1)))];
        var (blink, small) = (new PanelStyle(Color.Black), new Vector2(20, 20));
        void Show(bool blinking)
        {
            foreach (var panel in large)
                cache.Get(panel, Side, Vector2.One, Sharpness.Now);
            if (blinking)
                cache.Get(blink, small, Vector2.One, Sharpness.Now);
            cache.EndFrame(budget: 4 * Bitmap);
        }
        // Asks by showing it, so the question itself makes the bitmap fresh: the 200 frames
        // further down count from this showing and not from the first.
        bool BlinkIsKept()
        {
            var made = cache.Made;
            Show(blinking: true);
            return cache.Made == made;
        }

        Show(blinking: true);
        for (var frame = 0; frame < 100; frame++)
            Show(blinking: false);
        Assert.True(BlinkIsKept());

        for (var frame = 0; frame < 200; frame++)
            Show(blinking: false);
        Assert.False(BlinkIsKept());
        Assert.True(large.All(panel => IsKept(cache, panel)));
    }

    [Fact]
    public void A_new_bitmap_makes_room_for_itself_at_once_but_not_from_those_shown_in_the_last_frame()
    {
        using var cache = new RasterCache();
        PanelStyle[] panels = [.. Enumerable.Range(0, 4).Select(i => new PanelStyle(new Color(i / 4f, 0.5f, 1)))];
        foreach (var panel in panels[..3])
        {
            cache.Get(panel, Side, Vector2.One, Sharpness.Now);
            cache.EndFrame(budget: 3 * Bitmap);
        }

        cache.Get(panels[3], Side, Vector2.One, Sharpness.Now);

        // Get has made the room by itself, as no EndFrame has run since. Dropping one bitmap would
        // have met the budget of 120,000 bytes, yet two have gone: what is left, 80,000, lies
        // within three quarters of it (90,000).
        Assert.Equal(2 * Bitmap, cache.Bytes);
        // Reversed, so that panels 3 and 2, which should be kept, are probed before a miss draws
        // anything.
        bool[] kept = [.. panels.Reverse().Select(panel => IsKept(cache, panel))];
        Assert.Equal([true, true, false, false], kept);
    }

    /// <summary>
    /// The first bitmap is 200 by 200 and takes 160,000 bytes; one for a scale of 1.5 would be 300
    /// by 300 and take 360,000, more than the budget of 320,000 even alone. The three frames
    /// without a showing matter: a bitmap shown in the last frame would be spared anyway, and the
    /// test would not show that standing in is what protects it.
    /// </summary>
    [Fact]
    public void Room_for_a_sharper_bitmap_is_not_made_by_dropping_the_one_that_stands_in_for_it()
    {
        using var cache = new RasterCache();
        var (panel, side) = (new PanelStyle(Color.White), new Vector2(200, 200));
        var first = cache.Get(panel, side, Vector2.One, Sharpness.Now);
        for (var i = 0; i < 3; i++)
            cache.EndFrame(budget: first.Bytes * 2);

        var standIn = cache.Get(panel, side, new(1.5f), Sharpness.Soon);

        Assert.Same(first, standIn);
        Assert.Equal(first.Bytes, cache.Bytes);
    }

    [Fact]
    public void A_turned_bitmap_drawn_into_again_is_a_new_image_for_a_graphics_card_to_take_afresh()
    {
        using var cache = new RasterCache();
        var panel = new PanelStyle(Color.White);
        Dictionary<Raster, uint> shown = [];
        Raster? last = null;
        // Turning on and on, it comes to draw over a bitmap that showed one of its earlier turns.
        for (var frame = 0; frame < 10; frame++)
        {
            // A step of 0.02 moves the corners, 71 pixels from the middle, by about 1.4 pixels.
            // That is well over the half pixel that a turned bitmap may stray, so the turn of the
            // frame before cannot serve.
            var raster = cache.GetTurned(panel, Side, Turned(0.3f + 0.02f * frame), Vector2.One, Sharpness.Now, last)!;
            var image = raster.ImageFor(onCard: true).UniqueId;
            // Without drawing in between, the same image must come back, or the comparison of ids
            // below would prove nothing.
            Assert.Equal(image, raster.ImageFor(onCard: false).UniqueId);
            if (shown.TryGetValue(raster, out var before))
            {
                Assert.NotEqual(before, image);
                // The test passes only here, once a bitmap has come round again; running out of
                // frames fails it.
                return;
            }
            shown[raster] = image;
            cache.EndFrame(long.MaxValue);
            last = raster;
        }
        Assert.Fail("No bitmap was drawn into again.");
    }

    [Fact]
    public void Something_that_rocks_back_through_its_last_turns_is_shown_them_again_until_they_are_let_go()
    {
        using var cache = new RasterCache();
        var panel = new PanelStyle(Color.White);
        Raster? last = null;
        Raster Show(float radians)
        {
            last = cache.GetTurned(panel, Side, Turned(radians), Vector2.One, Sharpness.Now, last)!;
            cache.EndFrame(long.MaxValue);
            return last;
        }
        // Spreading into an array runs Show at once and in order, so the four turns are made
        // before Turned is read.
        Raster[] outward = [.. new[] { 0.3f, 0.32f, 0.34f, 0.36f }.Select(Show)];
        var made = cache.Turned;

        Raster[] back = [.. new[] { 0.34f, 0.32f, 0.3f }.Select(Show)];

        Assert.Equal(made, cache.Turned);
        Assert.Equal(outward[..3].Reverse(), back);
        // Four different bitmaps went out, so the way back was served by kept turns and not by one
        // bitmap that happened to fit them all.
        Assert.Equal(4, outward.Distinct().Count());
        for (var frame = 0; frame < 200; frame++)
            cache.EndFrame(long.MaxValue);
        // The 200 empty frames have let the kept turns go, so an angle shown twice before has to
        // be turned once more.
        Show(0.32f);
        Assert.Equal(made + 1, cache.Turned);
    }

    [Fact]
    public void What_comes_into_sight_turned_draws_over_a_spare_bitmap_rather_than_adding_one()
    {
        using var cache = new RasterCache();
        var (rocking, popping) = (new PanelStyle(Color.White), new PanelStyle(Color.Black));
        Raster? last = null;
        foreach (var radians in (float[])[0.3f, 0.32f, 0.34f, 0.36f])
        {
            last = cache.GetTurned(rocking, Side, Turned(radians), Vector2.One, Sharpness.Now, last);
            cache.EndFrame(long.MaxValue);
        }
        // The upright bitmap is drawn before Bytes is read, so that the loop below could add
        // nothing but turned ones to the total.
        cache.Get(popping, Side, Vector2.One, Sharpness.Now);
        cache.EndFrame(long.MaxValue);
        var bytes = cache.Bytes;

        // Each time it comes into sight, at a turn that nothing kept shows.
        for (var time = 0; time < 3; time++)
        {
            // With null for the last raster the call offers no bitmap to draw over, so the cache
            // has to find a spare among those that the rocking panel left behind.
            cache.GetTurned(popping, Side, Turned(0.1f * time), Vector2.One, Sharpness.Now, last: null);
            cache.EndFrame(long.MaxValue);
        }

        Assert.Equal(bytes, cache.Bytes);
    }

    /// <summary>
    /// The small panels are 10 by 10, so a step of 0.2 moves their corners, 7 pixels out, by 1.4:
    /// each of the twelve needs a new turn in each frame. They make far more turns than the large
    /// one, whose few turns must not be pushed out by that number.
    /// </summary>
    [Fact]
    public void Something_large_that_rocks_keeps_its_last_turns_beside_many_small_things_that_keep_theirs()
    {
        using var cache = new RasterCache();
        var large = new PanelStyle(Color.White);
        PanelStyle[] small = [.. Enumerable.Range(0, 12).Select(i => new PanelStyle(new Color(i / 12f, 0, 0)))];
        var lastOfSmall = new Raster?[small.Length];
        Raster? last = null;
        // A tenth of the large one's side, each small one turns far enough in every frame for a turn of its own.
        void TurnSmall(int frame)
        {
            for (var i = 0; i < small.Length; i++)
            {
                var turn = Turned(0.2f * frame + i);
                lastOfSmall[i] = cache.GetTurned(small[i], Side / 10, turn, Vector2.One, Sharpness.Now, lastOfSmall[i]);
            }
        }
        for (var frame = 0; frame < 6; frame++)
        {
            TurnSmall(frame);
            cache.EndFrame(long.MaxValue);
        }
        // Carries on from the six frames above, so that the small panels go on to angles they have
        // not shown yet.
        var frames = 6;
        Raster Show(float radians)
        {
            TurnSmall(frames++);
            last = cache.GetTurned(large, Side, Turned(radians), Vector2.One, Sharpness.Now, last)!;
            cache.EndFrame(long.MaxValue);
            return last;
        }
        Raster[] outward = [.. new[] { 0.3f, 0.32f, 0.34f, 0.36f }.Select(Show)];

        Raster[] back = [.. new[] { 0.34f, 0.32f, 0.3f }.Select(Show)];

        // On the way back 0.34, 0.32 and 0.3 must be the very bitmaps made third, second and first
        // on the way out.
        Assert.Equal([2, 1, 0], back.Select(raster => Array.IndexOf(outward, raster)));
    }

    /// <summary>
    /// Turned by 0.3, a square of 100 spans about 125 pixels each way, some 62,000 bytes. Four
    /// panels with eight turns each would take about 2,000,000, far over the quarter of the budget,
    /// which is 400,000. The lower bound of an eighth, 200,000, fails a cache that keeps hardly any
    /// turns.
    /// </summary>
    [Fact]
    public void Turned_bitmaps_kept_to_be_shown_again_take_no_more_than_a_quarter_of_the_budget()
    {
        using var cache = new RasterCache();
        PanelStyle[] panels = [.. Enumerable.Range(0, 4).Select(i => new PanelStyle(new Color(i / 4f, 1, 1)))];
        var lasts = new Raster?[panels.Length];
        const long budget = 40 * Bitmap;
        for (var frame = 0; frame < 8; frame++)
        {
            for (var i = 0; i < panels.Length; i++)
                lasts[i] = cache.GetTurned(
                    panels[i],
                    Side,
                    Turned(0.3f + 0.02f * frame),
                    Vector2.One,
                    Sharpness.Now,
                    lasts[i]
                );
            cache.EndFrame(budget);
        }

        // Besides the upright bitmaps that they are turned from, which take a tenth of the budget.
        var upright = panels.Sum(panel => cache.Get(panel, Side, Vector2.One, Sharpness.Now).Bytes);
        Assert.InRange(cache.Bytes - upright, budget / 8, budget / 4);
    }

    /// <summary>
    /// The large panel has sixteen times the area of the small one (200 by 200 against 50 by 50).
    /// Drawing over its spare would save an allocation but hold all that memory for something
    /// small.
    /// </summary>
    [Fact]
    public void Something_small_that_comes_into_sight_turned_leaves_a_much_larger_spare_bitmap_alone()
    {
        using var cache = new RasterCache();
        var (large, small) = (new PanelStyle(Color.White), new PanelStyle(Color.Black));
        var spare = cache.GetTurned(large, Side * 2, Turned(0.3f), Vector2.One, Sharpness.Now, last: null)!;
        // Unshown in the next frame, its bitmap is spare.
        cache.EndFrame(long.MaxValue);
        cache.EndFrame(long.MaxValue);

        var shown = cache.GetTurned(small, Side / 2, Turned(0.3f), Vector2.One, Sharpness.Now, last: null)!;

        Assert.NotSame(spare, shown);
        Assert.True(shown.Width * shown.Height * 4 < spare.Width * spare.Height);
    }

    /// <summary>
    /// Matrices apply from left to right here: the turn is about the origin and the move comes
    /// after it, so two results differ in their angle and not in their place.
    /// </summary>
    static Matrix3x2 Turned(float radians) => Matrix3x2.CreateRotation(radians) * Matrix3x2.CreateTranslation(200, 200);

    /// <summary>
    /// The expected scales follow 1.8 times 1.3, which is 2.34, cut to what the room holds but
    /// never below what is shown. A room of 200 allows 200 / 100 = 2; a room of 150 would allow
    /// 1.5, less than the 1.8 shown, so 1.8 stays.
    /// </summary>
    [Theory]
    [InlineData(1000, 2.34f)]
    [InlineData(200, 2)]
    [InlineData(150, 1.8f)]
    public void A_bitmap_drawn_ahead_of_growth_is_larger_than_shown_but_not_than_the_window(int room, float drawn)
    {
        using var cache = new RasterCache { Room = new(room) };
        var panel = new PanelStyle(Color.White);
        cache.Get(panel, Side, Vector2.One, Sharpness.Now);

        var grown = cache.Get(panel, Side, new(1.8f), Sharpness.Near);

        Assert.Equal(drawn, grown.Scale.X, 0.001f);
        Assert.Equal(2, cache.Made);
    }

    /// <summary>
    /// The frame in between ends without a limit, so the small bitmap goes because of the new size
    /// and not for want of room. Use marks it as shown in the present frame, and then both count:
    /// 160,000 and 40,000 bytes.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bitmap_of_a_new_size_lets_the_others_go_unless_they_are_shown_in_this_frame(bool shownNow)
    {
        using var cache = new RasterCache();
        var panel = new PanelStyle(Color.White);
        var small = cache.Get(panel, Side, Vector2.One, Sharpness.Now);
        cache.EndFrame(long.MaxValue);
        if (shownNow)
            cache.Use(small);

        var large = cache.Get(panel, Side, new(2), Sharpness.Now);

        Assert.Equal(large.Bytes + (shownNow ? small.Bytes : 0), cache.Bytes);
        Assert.Equal(!shownNow, small.IsLetGo);
    }

    /// <summary>
    /// With a room of 80 the panel, 100 a side, is already larger than the window. A scale of 1.5
    /// is beyond what a near match bears (1.25), so a new bitmap is due in the first case, while in
    /// the second the coarse one goes on serving for as long as the size is asked for as Near.
    /// </summary>
    [Theory]
    [InlineData(1000, false)]
    [InlineData(80, true)]
    public void What_is_larger_than_the_window_grows_on_a_coarser_bitmap(int room, bool coarse)
    {
        using var cache = new RasterCache { Room = new(room) };
        var panel = new PanelStyle(Color.White);
        var first = cache.Get(panel, Side, Vector2.One, Sharpness.Now);

        // Long enough for a sharper one drawn on another thread to be taken in.
        Raster grown = first;
        for (var frame = 0; frame < 10; frame++)
        {
            grown = cache.Get(panel, Side, new(1.5f), Sharpness.Near);
            cache.EndFrame(long.MaxValue);
        }

        Assert.Equal(coarse, ReferenceEquals(first, grown));
        Assert.Equal(coarse ? 1 : 2, cache.Made);
    }

    [Theory]
    [InlineData(1000, false)]
    [InlineData(80, true)]
    public void What_is_larger_than_the_window_is_drawn_sharp_at_once_in_place_of_its_stand_in(int room, bool atOnce)
    {
        using var cache = new RasterCache { Room = new(room) };
        var panel = new PanelStyle(Color.White);
        var side = new Vector2(200, 200);
        var first = cache.Get(panel, side, Vector2.One, Sharpness.Now);
        cache.EndFrame(long.MaxValue);

        var settled = cache.Get(panel, side, new(1.5f), Sharpness.Soon);

        Assert.Equal(atOnce, !ReferenceEquals(first, settled));
        Assert.Equal(atOnce, first.IsLetGo);
        Assert.Equal(settled.Bytes, cache.Bytes);
    }

    /// <summary>
    /// On 100 pixels a scale of 1.004 is off by 0.4 pixels and 1.006 by 0.6, on either side of the
    /// half pixel. Near, 1 / 1.24 is 0.806 and passes, while 1 / 1.26 is 0.794 and does not; at 0.4
    /// the bitmap is larger than what is shown, which Near accepts.
    /// </summary>
    [Theory]
    [InlineData(false, 1.004f, true)]
    [InlineData(false, 0.996f, true)]
    [InlineData(false, 1.006f, false)]
    [InlineData(false, 0.994f, false)]
    [InlineData(true, 1.24f, true)]
    [InlineData(true, 1.26f, false)]
    [InlineData(true, 0.4f, true)]
    public void A_bitmap_serves_for_another_scale_only_within_its_tolerance(bool near, float scale, bool serves)
    {
        using var cache = new RasterCache();
        var panel = new PanelStyle(Color.White);
        var first = cache.Get(panel, Side, Vector2.One, Sharpness.Now);

        // A hundred pixels a side: exactly within half a pixel; near, down to four fifths of what is shown.
        var shown = cache.Get(panel, Side, new(scale), near ? Sharpness.Near : Sharpness.Now);

        Assert.Equal(serves, ReferenceEquals(first, shown));
    }

    [Theory]
    [InlineData(0.4f, true)]
    [InlineData(0.6f, false)]
    public void A_turned_bitmap_serves_until_its_ink_would_stray_half_a_pixel(float stray, bool serves)
    {
        using var cache = new RasterCache();
        var panel = new PanelStyle(Color.White);
        var first = cache.GetTurned(panel, Side, Turned(0.3f), Vector2.One, Sharpness.Now, last: null)!;

        // The corners of the square are farthest from its middle, half its diagonal away.
        var reach = Side.Length() / 2;
        // A point at distance reach moves along a chord of 2 * reach * sin(turn / 2), solved here
        // for the turn. With a reach of 70.7, a stray of 0.4 pixels is a turn of about 0.0057, and
        // 0.6 about 0.0085.
        var turn = 2 * MathF.Asin(stray / (2 * reach));
        var again = cache.GetTurned(panel, Side, Turned(0.3f + turn), Vector2.One, Sharpness.Now, last: null);

        Assert.Equal(serves, ReferenceEquals(first, again));
    }

    /// <summary>
    /// Asks by getting the panel, so a miss draws it and leaves it in the cache. A second probe of
    /// the same panel would therefore find it, and Bytes must be read before the first. It fits
    /// panels shown at Side and a scale of one.
    /// </summary>
    static bool IsKept(RasterCache cache, PanelStyle panel)
    {
        // Without a budget, what the probe itself draws makes no room by dropping any other.
        cache.EndFrame(long.MaxValue);
        var made = cache.Made;
        cache.Get(panel, Side, Vector2.One, Sharpness.Now);
        return cache.Made == made;
    }
}

namespace Velmora.Engine.Tests.Drawing;

public sealed class RasterCacheTests
{
    static readonly Vector2 Side = new(100, 100);
    const long Bitmap = 4 * 100 * 100;

    [Fact]
    public void Over_its_budget_the_cache_drops_the_bitmaps_unused_for_longest()
    {
        using var cache = new RasterCache();
        PanelStyle[] panels = [.. Enumerable.Range(0, 5).Select(i => new PanelStyle(new Color(i / 5f, 0.5f, 1)))];
        foreach (var panel in panels[..4])
        {
            cache.Get(panel, Side, Vector2.One, Sharpness.Now);
            cache.EndFrame(long.MaxValue);
        }
        cache.Get(panels[0], Side, Vector2.One, Sharpness.Now);
        cache.Get(panels[4], Side, Vector2.One, Sharpness.Now);

        // Three quarters of this budget holds three of the five; the two in use stay whatever their age.
        cache.EndFrame(budget: 5 * Bitmap - 1);

        Assert.Equal(3 * Bitmap, cache.Bytes);
        bool[] kept = [.. panels.Select(panel => IsKept(cache, panel))];
        Assert.Equal([true, false, false, true, true], kept);
    }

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

    static bool IsKept(RasterCache cache, PanelStyle panel)
    {
        var made = cache.Made;
        cache.Get(panel, Side, Vector2.One, Sharpness.Now);
        return cache.Made == made;
    }
}

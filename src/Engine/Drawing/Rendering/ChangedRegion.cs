using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmora.Engine;

/// <summary>
/// The window pixels in which two display lists differ, as a few rectangles that do not overlap, and each item that
/// changed: where it was and is, and its place in the list.
/// </summary>
sealed class ChangedRegion
{
    const int MostRectangles = 8;

    /// <summary>How many times more pixels than a change an area holds, at least, for the change to be small beside it.</summary>
    const int SmallerBy = 16;

    readonly List<SKRectI> rectangles = [];
    readonly List<(SKRectI Area, int Index)> items = [];

    public ReadOnlySpan<SKRectI> Rectangles => CollectionsMarshal.AsSpan(rectangles);

    /// <summary>Where each item that changed was, and is, with its place in the list; some twice.</summary>
    public ReadOnlySpan<(SKRectI Area, int Index)> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>The lowest place in the list at which the lists differ, drawn or not.</summary>
    public int FirstDifference { get; private set; } = int.MaxValue;

    public void Clear()
    {
        rectangles.Clear();
        items.Clear();
        FirstDifference = int.MaxValue;
    }

    /// <summary>
    /// Whether a change is small beside the area, so that a bitmap of what lies there is better drawn again where the
    /// change lies than let go.
    /// </summary>
    public static bool IsSmallBeside(SKRectI change, SKRectI area) =>
        SmallerBy * (long)change.Width * change.Height <= (long)area.Width * area.Height;

    /// <summary>
    /// The lowest place in the list of an item that changed within the area, leaving out changes small beside it: what
    /// lies below that is as it was, but for a few small things.
    /// </summary>
    public int LowestChangedWithin(SKRectI area)
    {
        var lowest = int.MaxValue;
        foreach (var (changed, index) in Items)
            if (index < lowest && changed.IntersectsWith(area) && !IsSmallBeside(changed, area))
                lowest = index;
        return lowest;
    }

    public void AddDifference(ReadOnlySpan<DrawItem> before, ReadOnlySpan<DrawItem> after)
    {
        // Lining the lists up from both ends keeps one item's coming or going from changing all those behind it.
        while (before is [.. var earlier, var last] && after is [.. var others, var latest] && last.LooksLike(latest))
        {
            before = earlier;
            after = others;
        }
        for (var i = 0; i < int.Max(before.Length, after.Length); i++)
        {
            if (i < before.Length && i < after.Length && before[i].LooksLike(after[i]))
                continue;
            FirstDifference = int.Min(FirstDifference, i);
            if (i < before.Length)
                Add(before[i].Pixels, i);
            if (i < after.Length)
                Add(after[i].Pixels, i);
        }
    }

    /// <summary>Adds an area in which anything may have changed.</summary>
    public void Add(SKRectI area) => Add(area, 0);

    void Add(SKRectI area, int index)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        items.Add((area, index));
        for (var i = rectangles.Count - 1; i >= 0; i--)
        {
            if (!rectangles[i].IntersectsWith(area) && rectangles.Count < MostRectangles)
                continue;
            area = SKRectI.Union(area, rectangles[i]);
            rectangles.RemoveAt(i);
            i = rectangles.Count;
        }
        rectangles.Add(area);
    }
}

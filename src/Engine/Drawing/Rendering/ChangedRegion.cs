using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmora.Engine;

/// <summary>
/// The window pixels in which two display lists differ, as a few rectangles that do not overlap, each with the lowest
/// place in the list of an item that changed within it: what lies below that is as it was.
/// </summary>
sealed class ChangedRegion
{
    const int MostRectangles = 8;

    readonly List<SKRectI> rectangles = [];
    readonly List<int> lowest = [];

    public ReadOnlySpan<SKRectI> Rectangles => CollectionsMarshal.AsSpan(rectangles);

    /// <summary>For each rectangle, the lowest place in the list of an item that changed within it.</summary>
    public ReadOnlySpan<int> LowestChanged => CollectionsMarshal.AsSpan(lowest);

    /// <summary>The lowest place in the list at which the lists differ, drawn or not.</summary>
    public int FirstDifference { get; private set; } = int.MaxValue;

    public void Clear()
    {
        rectangles.Clear();
        lowest.Clear();
        FirstDifference = int.MaxValue;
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
        for (var i = rectangles.Count - 1; i >= 0; i--)
        {
            if (!rectangles[i].IntersectsWith(area) && rectangles.Count < MostRectangles)
                continue;
            area = SKRectI.Union(area, rectangles[i]);
            index = int.Min(index, lowest[i]);
            rectangles.RemoveAt(i);
            lowest.RemoveAt(i);
            i = rectangles.Count;
        }
        rectangles.Add(area);
        lowest.Add(index);
    }
}

using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmora.Engine;

/// <summary>The window pixels in which two display lists differ, as a few rectangles that do not overlap.</summary>
sealed class ChangedRegion
{
    const int MostRectangles = 8;

    readonly List<SKRectI> rectangles = [];

    public ReadOnlySpan<SKRectI> Rectangles => CollectionsMarshal.AsSpan(rectangles);

    public void Clear() => rectangles.Clear();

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
            if (i < before.Length)
                Add(before[i].Pixels);
            if (i < after.Length)
                Add(after[i].Pixels);
        }
    }

    public void Add(SKRectI area)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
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

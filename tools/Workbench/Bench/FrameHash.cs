using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmora.Workbench.Bench;

/// <summary>
/// A hash of what frames drew, the same from run to run and build to build: two runs that drew every frame alike give
/// the same one, and a single pixel apart gives another.
/// </summary>
static class FrameHash
{
    const ulong Prime = 0x9E3779B97F4A7C15;

    /// <summary>Takes in the rectangle and the pixels within it.</summary>
    public static ulong Add(ulong hash, SKPixmap pixels, SKRectI area)
    {
        hash = Mix(hash, (ulong)(uint)area.Left << 32 | (uint)area.Top);
        hash = Mix(hash, (ulong)(uint)area.Right << 32 | (uint)area.Bottom);
        var all = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        var stride = pixels.RowBytes / sizeof(uint);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var row = all.Slice(y * stride + area.Left, area.Width);
            var pairs = MemoryMarshal.Cast<uint, ulong>(row);
            foreach (var pair in pairs)
                hash = Mix(hash, pair);
            if (row.Length % 2 == 1)
                hash = Mix(hash, row[^1]);
        }
        return hash;
    }

    static ulong Mix(ulong hash, ulong value)
    {
        hash = (hash ^ value) * Prime;
        return hash ^ hash >> 29;
    }
}

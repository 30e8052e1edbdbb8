using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmora.Engine;

/// <summary>A drawable turned into pixels. Its ink is the part of the drawable that they cover.</summary>
sealed class Raster(SKImage image, Rect ink, Vector2 scale) : IDisposable
{
    const int LeastPixelsWorthAnOpacityTest = 100_000;

    readonly SKPixmap pixels = image.PeekPixels();

    public SKImage Image => image;
    public int Width { get; } = image.Width;
    public int Height { get; } = image.Height;
    public ReadOnlySpan<uint> Pixels => MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
    public Rect Ink => ink;

    /// <summary>Pixels for each unit of the drawable.</summary>
    public Vector2 Scale => scale;
    public bool IsOpaque { get; } = image.AlphaType == SKAlphaType.Opaque;
    public long Bytes { get; } = 4L * image.Width * image.Height;
    public long LastUsed { get; set; }

    public void Dispose()
    {
        pixels.Dispose();
        image.Dispose();
    }

    /// <summary>Any thread may draw one.</summary>
    public static Raster Draw(IDrawable source, Vector2 size, Vector2 scale)
    {
        var ink = source.Ink(size);
        var min = Vector2.Round(ink.Min * scale + new Vector2(0.01f), MidpointRounding.ToNegativeInfinity);
        var max = Vector2.Round(ink.Max * scale - new Vector2(0.01f), MidpointRounding.ToPositiveInfinity);
        var pixels = Vector2.Max(max - min, Vector2.One);

        var info = new SKImageInfo((int)pixels.X, (int)pixels.Y, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(-min.X, -min.Y);
            canvas.Scale(scale.X, scale.Y);
            source.Draw(canvas, size);
        }
        bitmap.SetImmutable();
        var image = CoversAll(bitmap)
            ? SKImage.FromPixelCopy(info.WithAlphaType(SKAlphaType.Opaque), bitmap.GetPixels())
            : SKImage.FromBitmap(bitmap);
        return new Raster(image, new Rect(min / scale, pixels / scale), scale);
    }

    const int LeastPixelsWorthASolidPart = 128 * 128;

    SKRectI? solid;

    /// <summary>
    /// A rectangle of its pixels that are all opaque, or an empty one: the run of opaque pixels through the middle of
    /// the middle row, widened to the rows above and below in which all those columns are opaque too. For a panel, that
    /// is all but the bands of its rounded corners. Found when first asked for, on the main thread.
    /// </summary>
    public SKRectI Solid => solid ??= IsOpaque ? new SKRectI(0, 0, Width, Height) : FindSolid();

    SKRectI FindSolid()
    {
        if (Width * Height < LeastPixelsWorthASolidPart)
            return default;
        var all = Pixels;
        var middle = all.Slice(Height / 2 * Width, Width);
        var (left, right) = (Width / 2, Width / 2);
        if (!IsOpaquePixel(middle[left]))
            return default;
        while (left > 0 && IsOpaquePixel(middle[left - 1]))
            left--;
        while (right < Width && IsOpaquePixel(middle[right]))
            right++;
        var (top, bottom) = (Height / 2, Height / 2 + 1);
        while (top > 0 && AllOpaque(all.Slice((top - 1) * Width + left, right - left)))
            top--;
        while (bottom < Height && AllOpaque(all.Slice(bottom * Width + left, right - left)))
            bottom++;
        return new SKRectI(left, top, right, bottom);

        // Alpha is the highest byte, whichever the order of the colours.
        static bool IsOpaquePixel(uint pixel) => pixel >= 0xff000000;

        static bool AllOpaque(ReadOnlySpan<uint> row) => row.IndexOfAnyExceptInRange(0xff000000, uint.MaxValue) < 0;
    }

    static bool CoversAll(SKBitmap bitmap)
    {
        if (bitmap.Width * bitmap.Height < LeastPixelsWorthAnOpacityTest)
            return false;
        using var pixels = bitmap.PeekPixels();
        return pixels.ComputeIsOpaque();
    }
}

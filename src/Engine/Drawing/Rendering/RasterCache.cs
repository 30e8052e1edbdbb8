using SkiaSharp;

namespace Velmora.Engine;

/// <summary>A drawable turned into pixels. Its ink is the part of the drawable that they cover.</summary>
sealed class Raster(SKImage image, Rect ink, Vector2 scale)
{
    public SKImage Image => image;
    public Rect Ink => ink;

    /// <summary>Pixels for each unit of the drawable.</summary>
    public Vector2 Scale => scale;
    public bool IsOpaque { get; } = image.AlphaType == SKAlphaType.Opaque;
    public long Bytes { get; } = 4L * image.Width * image.Height;
    public long LastUsed { get; set; }
}

/// <summary>Keeps each drawable as a bitmap of the size at which it is shown, within a budget of memory.</summary>
sealed class RasterCache : IDisposable
{
    const int LongestSide = 4096;
    const int MostRasters = 2000;
    const int LeastPixelsWorthAnOpacityTest = 100_000;

    readonly Dictionary<(IDrawable Source, Vector2 Size), List<Raster>> rasters = [];
    int count;

    public long Bytes { get; private set; }
    public int Made { get; private set; }

    /// <summary>
    /// A bitmap at just this scale. When <paramref name="sharp"/> is off, as it is for something that is growing or
    /// shrinking, a near one will do, so that an animation does not draw a new bitmap in every frame.
    /// </summary>
    public Raster Get(IDrawable source, Vector2 size, Vector2 scale, bool sharp)
    {
        scale *= float.Min(1, LongestSide / float.Max(size.X * scale.X, size.Y * scale.Y));
        if (!rasters.TryGetValue((source, size), out var sizes))
            rasters[(source, size)] = sizes = [];

        Raster? near = null;
        foreach (var raster in sizes)
        {
            if (Fits(raster, size, scale))
                return raster;
            var ratio = float.Min(raster.Scale.X / scale.X, raster.Scale.Y / scale.Y);
            if (
                ratio is > 0.8f and < 3
                && (near is null || float.Abs(raster.Scale.X - scale.X) < float.Abs(near.Scale.X - scale.X))
            )
                near = raster;
        }
        if (!sharp && near is not null)
            return near;

        var made = Draw(
            source,
            size,
            sharp || sizes.Count == 0 ? scale : new Vector2(float.Max(scale.X, scale.Y) * 1.3f)
        );
        sizes.Add(made);
        Bytes += made.Bytes;
        count++;
        Made++;
        return made;
    }

    /// <summary>Whether the bitmap is within half a pixel of the size at which it would be shown.</summary>
    public static bool Fits(Raster raster, Vector2 size, Vector2 scale) =>
        Vector2.Abs((raster.Scale - scale) * size) is { X: < 0.5f, Y: < 0.5f };

    /// <summary>Drops the least recently used bitmaps, never one of the given frame, when over the budget.</summary>
    public void Trim(long budget, long frame)
    {
        if (Bytes > budget || count > MostRasters)
            DropOldest(budget, frame);
    }

    public void Dispose() => DropOldest(0, long.MaxValue);

    void DropOldest(long budget, long frame)
    {
        var unused = rasters
            .SelectMany(entry => entry.Value.Select(raster => (entry.Key, Raster: raster)))
            .Where(entry => entry.Raster.LastUsed < frame)
            .OrderBy(entry => entry.Raster.LastUsed)
            .ToList();
        foreach (var (key, raster) in unused)
        {
            if (Bytes <= budget * 3 / 4 && count <= MostRasters * 3 / 4)
                break;
            rasters[key].Remove(raster);
            if (rasters[key].Count == 0)
                rasters.Remove(key);
            Bytes -= raster.Bytes;
            count--;
            raster.Image.Dispose();
        }
    }

    static Raster Draw(IDrawable source, Vector2 size, Vector2 scale)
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
        var image = IsOpaque(bitmap)
            ? SKImage.FromPixelCopy(info.WithAlphaType(SKAlphaType.Opaque), bitmap.GetPixels())
            : SKImage.FromBitmap(bitmap);
        return new Raster(image, new Rect(min / scale, pixels / scale), scale);
    }

    static bool IsOpaque(SKBitmap bitmap)
    {
        if (bitmap.Width * bitmap.Height < LeastPixelsWorthAnOpacityTest)
            return false;
        using var pixels = bitmap.PeekPixels();
        return pixels.ComputeIsOpaque();
    }
}

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Velmora.Engine;

/// <summary>
/// Draws items straight into a software surface's pixels. Skia's own software path is quick only for plain copies of
/// opaque bitmaps: whatever is turned, tinted or cut to round corners takes it about ten times as long as this does.
/// </summary>
sealed class Blitter : IDisposable
{
    /// <summary>Beyond this many of a bitmap's pixels to one of the window, fixed-point positions could overflow.</summary>
    const float LongestStep = 64;

    readonly SKPixmap target = new();
    uint[] scratch = [];
    uint[] mixed = [];
    bool hasTarget;
    SKPointI origin;
    SKCanvas? aimedAt;

    /// <summary>Whether the last canvas aimed at keeps its pixels in memory, where they can be drawn straight into.</summary>
    public bool HasTarget => hasTarget;

    /// <summary>
    /// Takes the canvas's pixels as the target, if they are in memory and laid out as the bitmaps' are. The canvas may
    /// be moved by whole pixels, when it holds only a part of the window: drawing is then still in window pixels.
    /// </summary>
    public void Aim(SKCanvas canvas)
    {
        if (ReferenceEquals(canvas, aimedAt))
            return;
        aimedAt = canvas;
        var matrix = canvas.TotalMatrix;
        hasTarget =
            matrix is { ScaleX: 1, SkewX: 0, SkewY: 0, ScaleY: 1, Persp0: 0, Persp1: 0, Persp2: 1 }
            && float.IsInteger(matrix.TransX)
            && float.IsInteger(matrix.TransY)
            && canvas.Surface?.PeekPixels(target) == true
            && target.ColorType == SKImageInfo.PlatformColorType;
        origin = hasTarget ? new SKPointI(-(int)matrix.TransX, -(int)matrix.TransY) : default;
        if (hasTarget && scratch.Length < target.Width)
            (scratch, mixed) = (new uint[target.Width], new uint[2 * target.Width + 2]);
    }

    /// <summary>
    /// Forgets the canvas last aimed at, whose matrix or pixels may have changed since. Until then, aiming at the same
    /// canvas again costs nothing.
    /// </summary>
    public void Forget() => aimedAt = null;

    /// <summary>Copies the area, in window pixels, from pixels that hold the part of the window at the corner given.</summary>
    public void Copy(SKPixmap from, SKPointI corner, SKRectI area) =>
        Copy(MemoryMarshal.Cast<byte, uint>(from.GetPixelSpan()), from.RowBytes / sizeof(uint), corner, area);

    void Copy(ReadOnlySpan<uint> source, int fromStride, SKPointI corner, SKRectI area)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(target.GetPixelSpan());
        var stride = target.RowBytes / sizeof(uint);
        for (var y = area.Top; y < area.Bottom; y++)
            source
                .Slice((y - corner.Y) * fromStride + area.Left - corner.X, area.Width)
                .CopyTo(pixels.Slice((y - origin.Y) * stride + area.Left - origin.X, area.Width));
    }

    /// <summary>Draws the part of the item that is within the area. False when the item is better left to Skia.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool TryDraw(in DrawItem item, SKRectI area, in Letterbox view)
    {
        var isCopied = ItemDrawer.IsCopied(item);
        var isPlain = item is { Clip.Radius: <= 0, Tint: { R: 1, G: 1, B: 1 } };
        // Skia fades a bitmap as it always has. Laying an untinted one over what is below, this passes over clear runs
        // and mixes the rest in wider steps than Skia's; an opaque one is copied row by row, as Skia would, without
        // the canvas's state set up and taken down for each part of the window drawn.
        var isLeftToSkia = isCopied && isPlain && (item.Tint.A < 1 || item.Raster is null);
        if (!hasTarget || item.Fill.Kind != FillKind.None || isLeftToSkia)
            return false;
        if (isCopied && isPlain && item.Raster is { IsOpaque: true } opaque)
            return TryCopy(opaque, item, area, view);

        var raster = item.Raster;
        var toPixels = item.ToScreen * view.ToPixels;
        var size = raster is null ? item.Size : new Vector2(raster.Width, raster.Height);
        if (raster is not null)
            toPixels = isCopied ? Matrix3x2.CreateTranslation(raster.Corner(toPixels)) : raster.FromPixels * toPixels;
        if (
            raster is { Width: < 2 } or { Height: < 2 }
            || !TryAim(toPixels, size, out var toSource, out var step, out var feather)
        )
            return false;

        var clip = item.Clip.Area.Through(view.ToPixels);
        var radius = float.Min(item.Clip.Radius * view.Scale, float.Min(clip.Width, clip.Height) / 2);
        // A sampled row starts where the item's own run of the row does, whatever part of it is drawn, so that a pixel
        // comes out the same whether the whole item is drawn or only a strip of it.
        var bounds = SKRectI.Intersect(item.Pixels, SKRectI.Round(clip.ToSkia()));
        bounds = SKRectI.Intersect(bounds, SKRectI.Create(view.Pixels));
        area = SKRectI.Intersect(area, bounds);
        area = SKRectI.Intersect(area, SKRectI.Create(origin, target.Info.Size));

        var tint = Weights(item.Tint);
        var bitmap = raster is null ? default : raster.Pixels;
        var pixels = MemoryMarshal.Cast<byte, uint>(target.GetPixelSpan());
        var stride = target.RowBytes / sizeof(uint);
        if (isCopied && radius <= 0 && raster is not null)
        {
            LayCopy(raster, bitmap, pixels, stride, toPixels.Translation, area, tint);
            return true;
        }
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var rowStart = (y - origin.Y) * stride - origin.X;
            var start = Vector2.Transform(new Vector2(0.5f, y + 0.5f), toSource);
            var (left, right) = Run(start, step, -feather, size + feather, area.Left, area.Right);
            if (left >= right)
                continue;
            if (raster is null && feather == Vector2.Zero && radius <= 0)
            {
                PixelRows.Cover(pixels.Slice(rowStart + left, right - left), tint);
                continue;
            }
            var from = start + step * left;
            var row = scratch.AsSpan(0, right - left);
            var skipped = 0;
            if (!isCopied && (raster is not null || feather != Vector2.Zero))
            {
                (var first, _) = Run(start, step, -feather, size + feather, bounds.Left, bounds.Right);
                (from, skipped) = (start + step * first, left - first);
            }
            if (raster is null)
                row.Fill(uint.MaxValue);
            else if (isCopied)
                bitmap.Slice((int)from.Y * raster.Width + (int)from.X, row.Length).CopyTo(row);
            else if (
                feather != Vector2.Zero
                || !PixelRows.SampleAcross(row, bitmap, raster.Width, from, step.X, mixed, skipped)
            )
                PixelRows.Sample(row, bitmap, raster.Width, from, step, skipped);

            if (feather != Vector2.Zero)
                SoftenEdges(row, from, step, size, feather, skipped);
            if (radius > 0)
                RoundCorners(row, new Vector2(left + 0.5f, y + 0.5f), clip, radius);
            PixelRows.Blend(pixels.Slice(rowStart + left, row.Length), row, tint);
        }
        return true;
    }

    public void Dispose() => target.Dispose();

    /// <summary>Copies the part of an opaque bitmap that lies within the area, unless the item's clip cuts into it.</summary>
    bool TryCopy(Raster raster, in DrawItem item, SKRectI area, in Letterbox view)
    {
        var clip = item.Clip.Area.Through(view.ToPixels).ToSkia();
        if (!clip.Contains(new SKRect(area.Left, area.Top, area.Right, area.Bottom)))
            return false;
        var at = raster.Corner(item.ToScreen * view.ToPixels);
        var corner = new SKPointI((int)at.X, (int)at.Y);
        area = SKRectI.Intersect(area, SKRectI.Create(corner, new SKSizeI(raster.Width, raster.Height)));
        Copy(raster.Pixels, raster.Width, corner, SKRectI.Intersect(area, SKRectI.Create(origin, target.Info.Size)));
        return true;
    }

    /// <summary>
    /// Lays a copy of the bitmap, with its top left corner at a whole pixel, within the area. A copy needs no row of its
    /// own to be mixed from, and only each row's run of ink is laid down: clear pixels leave what lies below as it is,
    /// and reading them from memory costs as much as mixing. A turned bitmap is drawn into again at other turns, so its
    /// runs are not known.
    /// </summary>
    void LayCopy(
        Raster raster,
        ReadOnlySpan<uint> bitmap,
        Span<uint> pixels,
        int stride,
        Vector2 at,
        SKRectI area,
        Vector128<ushort> tint
    )
    {
        var corner = new SKPointI((int)at.X, (int)at.Y);
        var (left, right) = (
            int.Max(area.Left, corner.X) - corner.X,
            int.Min(area.Right, corner.X + raster.Width) - corner.X
        );
        var (top, bottom) = (int.Max(area.Top, corner.Y), int.Min(area.Bottom, corner.Y + raster.Height));
        var inked = raster.IsTurned ? default : raster.InkedRows;
        for (var y = top; y < bottom && left < right; y++)
        {
            var line = y - corner.Y;
            var (first, end) = inked.IsEmpty
                ? (left, right)
                : (int.Max(left, inked[2 * line]), int.Min(right, inked[2 * line + 1]));
            if (first < end)
                PixelRows.Blend(
                    pixels.Slice((y - origin.Y) * stride - origin.X + corner.X + first, end - first),
                    bitmap.Slice(line * raster.Width + first, end - first),
                    tint
                );
        }
    }

    /// <summary>
    /// Works out how to walk a bitmap of this size, in its own pixels, along each row of pixels that it is drawn to.
    /// False when the matrix shrinks it too much for that.
    /// </summary>
    /// <param name="step">From one column of the target to the next. Never quite zero, so that it can be divided by.</param>
    /// <param name="feather">How far into the bitmap its slanted edges fade.</param>
    public static bool TryAim(
        in Matrix3x2 toPixels,
        Vector2 size,
        out Matrix3x2 toSource,
        out Vector2 step,
        out Vector2 feather
    )
    {
        (step, feather) = (default, default);
        if (!Matrix3x2.Invert(toPixels, out toSource))
            return false;
        step = new Vector2(toSource.M11 == 0 ? 1e-12f : toSource.M11, toSource.M12 == 0 ? 1e-12f : toSource.M12);
        var perPixel = new Vector2(float.Hypot(toSource.M11, toSource.M21), float.Hypot(toSource.M12, toSource.M22));
        if (perPixel is not { X: < LongestStep, Y: < LongestStep })
            return false;

        // Upright edges stay hard, so that pictures laid side by side show no seam. Slanted ones fade over a pixel.
        feather = toPixels is { M12: 0, M21: 0 } ? Vector2.Zero : perPixel / 2;
        return true;
    }

    /// <summary>The columns, of those given, in which a line lies within a box.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static (int Left, int Right) Run(
        Vector2 origin,
        Vector2 step,
        Vector2 min,
        Vector2 max,
        float left,
        float right
    )
    {
        var (atMin, atMax) = ((min - origin) / step, (max - origin) / step);
        var (enters, leaves) = (Vector2.MinNative(atMin, atMax), Vector2.MaxNative(atMin, atMax));
        left = float.MaxNative(left, float.MaxNative(enters.X, enters.Y));
        right = float.MinNative(right, float.MinNative(leaves.X, leaves.Y));
        return left < right ? ((int)MathF.Ceiling(left), (int)MathF.Ceiling(right)) : default;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    /// <param name="skipped">How many columns of the row, from <paramref name="from"/> on, are left out before it.</param>
    public static void SoftenEdges(
        Span<uint> row,
        Vector2 from,
        Vector2 step,
        Vector2 size,
        Vector2 feather,
        int skipped = 0
    )
    {
        var (solidFrom, solidTo) = Run(from, step, feather, size - feather, skipped, skipped + row.Length);
        (solidFrom, solidTo) = solidFrom < solidTo ? (solidFrom - skipped, solidTo - skipped) : (0, 0);
        for (var i = 0; i < row.Length; i++)
        {
            if (i == solidFrom && (i = int.Max(i, solidTo)) == row.Length)
                break;
            var at = from + step * (i + skipped);
            var covered =
                (Vector2.MinNative(at + feather, size) - Vector2.MaxNative(at - feather, default)) / (2 * feather);
            row[i] = PixelRows.Fade(row[i], covered.X * covered.Y);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void RoundCorners(Span<uint> row, Vector2 from, Rect clip, float radius)
    {
        var (min, max) = (clip.Min + new Vector2(radius), clip.Max - new Vector2(radius));
        if (from.Y >= min.Y && from.Y <= max.Y)
            return;
        for (var i = 0; i < row.Length; i++)
        {
            var at = new Vector2(from.X + i, from.Y);
            if (at.X < min.X || at.X > max.X)
                row[i] = PixelRows.Fade(
                    row[i],
                    radius + 0.5f - Vector2.Distance(at, Vector2.ClampNative(at, min, max))
                );
        }
    }

    /// <summary>The premultiplied tint in the order of a pixel's channels, for two pixels.</summary>
    static Vector128<ushort> Weights(Color tint)
    {
        var (first, third) =
            SKImageInfo.PlatformColorType == SKColorType.Bgra8888 ? (tint.B, tint.R) : (tint.R, tint.B);
        var shares = Vector4.Clamp(new(first, tint.G, third, 1), Vector4.Zero, Vector4.One) * Numeric.Clamp01(tint.A);
        var weights = Vector128.ConvertToUInt32(Vector4.Round(shares * 256).AsVector128());
        return Vector128.Narrow(weights, weights);
    }
}

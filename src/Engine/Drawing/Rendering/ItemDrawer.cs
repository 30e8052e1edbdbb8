/*
 * Draws display list items one at a time on a Skia canvas. Draw takes the item's transform on to
 * window pixels, clips, loads the paint with the tint, then draws a plain block, an unscaled copy
 * or a smoothly scaled image. The paint, rounded clip and tint filters are kept from call to call,
 * so calls on one instance must not overlap, nor follow Dispose.
 */
using SkiaSharp;

namespace Velmora.Engine;

/// <summary>Puts the items of a display list on a Skia canvas.</summary>
sealed class ItemDrawer : IDisposable
{
    const int MostTints = 256;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKPaint paint = new();
    readonly SKRoundRect roundedClip = new();
    readonly Dictionary<SKColor, SKColorFilter> tints = [];

    /// <summary>Whether the item is a plain copy of its bitmap, which is then put on whole pixels.</summary>
    public static bool IsCopied(in DrawItem item) =>
        item is { Raster.IsTurned: true }
        || item is { IsSharp: true, Fill.Kind: FillKind.None, ToScreen: { M12: 0, M21: 0, M11: > 0, M22: < 0 } };

    public void Draw(SKCanvas canvas, in DrawItem item, in Letterbox view)
    {
        var toPixels = item.ToScreen * view.ToPixels;
        // A canvas has a context only when the graphics card backs it.
        var image = item.Raster?.ImageFor(onCard: canvas.Context is not null);
        canvas.Save();
        // The clip is in window pixels, so it must be applied before the item's transform joins
        // the canvas matrix.
        ApplyClip(canvas, item.Clip, view);
        paint.Color = item.Tint.ToSkia();
        // Skia takes only the alpha of the paint's colour for an image, so the filter has to carry
        // the red, green and blue; a block takes all four from the paint.
        paint.ColorFilter = item.Raster is null ? null : TintFilter(item.Tint);
        paint.IsAntialias = toPixels is not { M12: 0, M21: 0 };
        if (item.Raster is not { } raster || image is null)
        {
            canvas.Concat(toPixels.ToSkia());
            canvas.DrawRect(0, 0, item.Size.X, item.Size.Y, paint);
        }
        else if (IsCopied(item))
        {
            var corner = raster.Corner(toPixels);
            canvas.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default, paint);
        }
        else
        {
            canvas.Concat(toPixels.ToSkia());
            ApplyFill(canvas, item.Fill, item.Size);
            canvas.DrawImage(image, raster.Ink.ToSkia(), Smooth, paint);
        }
        canvas.Restore();
    }

    public void Dispose()
    {
        paint.Dispose();
        roundedClip.Dispose();
        DropTints();
    }

    void ApplyClip(SKCanvas canvas, Clip clip, in Letterbox view)
    {
        var area = clip.Area.Through(view.ToPixels).ToSkia();
        if (clip.Radius <= 0)
        {
            canvas.ClipRect(area);
            return;
        }
        // The cap keeps opposite corners from overlapping: radius 16 at scale 2 gives 32, but an
        // area 100 by 20 allows only 10.
        var radius = float.Min(clip.Radius * view.Scale, float.Min(area.Width, area.Height) / 2);
        roundedClip.SetRect(area, radius, radius);
        canvas.ClipRoundRect(roundedClip, antialias: true);
    }

    static void ApplyFill(SKCanvas canvas, PartFill fill, Vector2 size)
    {
        // With a width of 80 and an amount of 0.25, shown.X is 20 and hidden.X 60, so FromRight
        // keeps 60 to 80. FillKind.None matches no case and clips nothing.
        var (shown, hidden) = (size * fill.Amount, size * (1 - fill.Amount));
        switch (fill.Kind)
        {
            case FillKind.FromLeft:
                canvas.ClipRect(new SKRect(0, 0, shown.X, size.Y));
                break;
            case FillKind.FromRight:
                canvas.ClipRect(new SKRect(hidden.X, 0, size.X, size.Y));
                break;
            case FillKind.FromTop:
                canvas.ClipRect(new SKRect(0, 0, size.X, shown.Y));
                break;
            case FillKind.FromBottom:
                canvas.ClipRect(new SKRect(0, hidden.Y, size.X, size.Y));
                break;
            case FillKind.Clockwise or FillKind.Anticlockwise:
                ClipToWedge(canvas, size, fill.Amount * (fill.Kind == FillKind.Clockwise ? 360 : -360));
                break;
        }
    }

    static void ClipToWedge(SKCanvas canvas, Vector2 size, float degrees)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(size.X / 2, size.Y / 2);
        // Angle -90 is straight up and, with y down, positive sweeps run clockwise: 90 degrees
        // keeps the top right quarter.
        builder.ArcTo(Rect.Around(size / 2, size * 2).ToSkia(), -90, degrees, false);
        builder.Close();
        using var wedge = builder.Detach();
        canvas.ClipPath(wedge, antialias: true);
    }

    SKColorFilter? TintFilter(Color tint)
    {
        // Alpha is left to the paint, so an item that fades keeps one filter throughout and is not
        // faded twice.
        var color = tint.WithAlpha(1).ToSkia();
        if (color == SKColors.White)
            return null;
        if (tints.TryGetValue(color, out var filter))
            return filter;
        // Emptying comes before adding, so the filter handed back is never one just disposed.
        if (tints.Count >= MostTints)
            DropTints();
        return tints[color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate)!;
    }

    void DropTints()
    {
        foreach (var filter in tints.Values)
            filter.Dispose();
        tints.Clear();
    }
}

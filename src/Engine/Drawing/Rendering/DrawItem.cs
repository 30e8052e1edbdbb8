using SkiaSharp;

namespace Velmora.Engine;

/// <summary>Something immutable that can be drawn into a bitmap. Its origin is its top left corner, and y points down.</summary>
interface IDrawable
{
    /// <summary>The part that it really covers when drawn at this size.</summary>
    Rect Ink(Vector2 size);

    void Draw(SKCanvas canvas, Vector2 size);
}

readonly record struct Clip(Rect Area, float Radius);

readonly record struct PartFill(FillKind Kind, float Amount);

/// <summary>One entry of a frame's display list. Without a source it is a block of its tint.</summary>
readonly record struct DrawItem(
    IDrawable? Source,
    Vector2 Size,
    Matrix3x2 ToScreen,
    Color Tint,
    Clip Clip,
    PartFill Fill
)
{
    public Raster? Raster { get; init; }

    /// <summary>The window pixels that it touches.</summary>
    public SKRectI Pixels { get; init; }

    /// <summary>Its bitmap has just the size at which it is shown.</summary>
    public bool IsSharp { get; init; }

    /// <summary>Left out, with neither bitmap nor pixels, because a screen above it covers it.</summary>
    public bool IsCovered { get; init; }

    /// <summary>
    /// Left without a bitmap, since a cover that came with it hides it; in the next frame it is found one as something
    /// new would have been.
    /// </summary>
    public bool IsPutOff { get; init; }

    /// <summary>Where the graphic placed it, before its corner was put on whole pixels.</summary>
    public Vector2 PaintedAt { get; init; }

    /// <summary>Whether the graphic asked for just what it asked for in the other, wherever that was drawn in the end.</summary>
    public bool IsPaintedAs(in DrawItem other) =>
        ReferenceEquals(Source, other.Source)
        && Size == other.Size
        && PaintedAt == other.PaintedAt
        && (ToScreen with { Translation = default }) == (other.ToScreen with { Translation = default })
        && Tint == other.Tint
        && Clip == other.Clip
        && Fill == other.Fill;

    public bool HasShapeOf(in DrawItem other) =>
        ReferenceEquals(Source, other.Source)
        && Size == other.Size
        && (ToScreen.M11, ToScreen.M12, ToScreen.M21, ToScreen.M22)
            == (other.ToScreen.M11, other.ToScreen.M12, other.ToScreen.M21, other.ToScreen.M22);

    public bool LooksLike(in DrawItem other) =>
        Raster == other.Raster
        && ToScreen == other.ToScreen
        && Tint == other.Tint
        && Clip == other.Clip
        && Fill == other.Fill;
}

sealed record SlicedPicture(Picture Picture, float Border) : IDrawable
{
    public Rect Ink(Vector2 size) => new(Vector2.Zero, size);

    public void Draw(SKCanvas canvas, Vector2 size)
    {
        var border = float.Min(Border, float.Min(size.X, size.Y) / 2);
        for (var cell = 0; cell < 9; cell++)
        {
            var from = Cell(cell, Picture.Size, Border);
            var to = Cell(cell, size, border);
            if (from.Width <= 0 || from.Height <= 0)
                continue;
            var (scaleX, scaleY) = (to.Width / from.Width, to.Height / from.Height);
            canvas.Save();
            canvas.ClipRect(to);
            Picture.Draw(
                canvas,
                SKRect.Create(
                    to.Left - from.Left * scaleX,
                    to.Top - from.Top * scaleY,
                    Picture.Size.X * scaleX,
                    Picture.Size.Y * scaleY
                )
            );
            canvas.Restore();
        }
    }

    static SKRect Cell(int cell, Vector2 size, float border)
    {
        ReadOnlySpan<float> xs = [0, border, size.X - border, size.X];
        ReadOnlySpan<float> ys = [0, border, size.Y - border, size.Y];
        return new SKRect(xs[cell % 3], ys[cell / 3], xs[cell % 3 + 1], ys[cell / 3 + 1]);
    }
}

static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));

    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    public static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}

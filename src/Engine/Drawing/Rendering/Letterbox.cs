using SkiaSharp;

namespace Velmora.Engine;

/// <summary>The logical screen, made as large as fits in the middle of a window. Window pixels count from the top left.</summary>
public readonly record struct Letterbox
{
    // Every item of every frame is taken through these, so they are worked out once for the window's size.
    readonly Matrix3x2 toLogical;

    public Letterbox(SKSizeI pixels, Vector2 logical)
    {
        (Pixels, Logical) = (pixels, logical);
        Scale = float.Min(pixels.Width / logical.X, pixels.Height / logical.Y);
        var margin = Vector2.Round((new Vector2(pixels.Width, pixels.Height) - logical * Scale) / 2);
        ToPixels = new(Scale, 0, 0, -Scale, margin.X, margin.Y + logical.Y * Scale);
        Matrix3x2.Invert(ToPixels, out toLogical);
    }

    public SKSizeI Pixels { get; }

    public Vector2 Logical { get; }

    public float Scale { get; }

    public Matrix3x2 ToPixels { get; }

    public Vector2 ToLogical(Vector2 pixel) => Vector2.Transform(pixel, toLogical);
}

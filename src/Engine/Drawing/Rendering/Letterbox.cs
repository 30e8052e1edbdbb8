using SkiaSharp;

namespace Velmora.Engine;

/// <summary>The logical screen, made as large as fits in the middle of a window. Window pixels count from the top left.</summary>
public readonly record struct Letterbox(SKSizeI Pixels, Vector2 Logical)
{
    public float Scale => float.Min(Pixels.Width / Logical.X, Pixels.Height / Logical.Y);

    public Matrix3x2 ToPixels
    {
        get
        {
            var margin = Vector2.Round((new Vector2(Pixels.Width, Pixels.Height) - Logical * Scale) / 2);
            return new(Scale, 0, 0, -Scale, margin.X, margin.Y + Logical.Y * Scale);
        }
    }

    public Vector2 ToLogical(Vector2 pixel)
    {
        Matrix3x2.Invert(ToPixels, out var toLogical);
        return Vector2.Transform(pixel, toLogical);
    }
}

using SkiaSharp;

namespace Velmora.Engine;

/// <summary>What a turned bitmap shows, and how it lies.</summary>
/// <param name="Linear">The drawable-to-window matrix that it was resampled for, without its translation.</param>
/// <param name="Anchor">The point of the drawable about which a copy is placed: the middle of the upright ink.</param>
/// <param name="AnchorInBitmap">Where the anchor lies in the turned bitmap's pixels.</param>
/// <param name="FromUpright">The upright bitmap's pixels to the drawable's units, without translation.</param>
/// <param name="Reach">How far from the anchor the ink goes, in the upright bitmap's pixels.</param>
/// <param name="Content">The pixels of the turned bitmap that the upright one lands on; the rest are clear.</param>
readonly record struct Turn(
    IDrawable Source,
    Vector2 Size,
    Matrix3x2 Linear,
    Vector2 Anchor,
    Vector2 AnchorInBitmap,
    Matrix3x2 FromUpright,
    float Reach,
    Rect Content,
    bool IsExact
);

/// <summary>
/// Makes upright bitmaps into turned ones. Something that rocks gently then costs a plain copy in most frames, and a
/// resampling of its bitmap only once it has turned far enough for its ink to move by a noticeable part of a pixel.
/// </summary>
static class Turning
{
    /// <summary>
    /// The pixels needed to hold an upright bitmap as a matrix from the drawable to the window would show it, leaving
    /// out where that puts it; none when the bitmap is too small, or shrunk too much, to be resampled.
    /// </summary>
    public static (int Width, int Height) Measure(Raster upright, in Matrix3x2 toPixels)
    {
        var toTurned = upright.FromPixels * (toPixels with { Translation = Vector2.Zero });
        var size = new Vector2(upright.Width, upright.Height);
        if (upright.Width < 2 || upright.Height < 2 || !Blitter.TryAim(toTurned, size, out _, out _, out var feather))
            return default;
        if (upright.Inked.Box is { IsEmpty: true })
            return default;
        var bounds = Widened(upright.Inked.Box, feather).Through(toTurned);
        return ((int)float.Ceiling(bounds.Width) + 1, (int)float.Ceiling(bounds.Height) + 1);
    }

    /// <summary>
    /// Resamples the inked part of an upright bitmap into one made to be turned into, in its middle, as the matrix
    /// would show it. The target must have at least the pixels that <see cref="Measure"/> gives.
    /// </summary>
    /// <param name="isExact">Whether the upright bitmap has just the scale that the matrix shows it at.</param>
    public static void Turn(
        Raster target,
        Raster upright,
        IDrawable source,
        Vector2 size,
        in Matrix3x2 toPixels,
        bool isExact
    )
    {
        var linear = toPixels with { Translation = Vector2.Zero };
        var toTurned = upright.FromPixels * linear;
        var (box, reach) = upright.Inked;
        Blitter.TryAim(toTurned, new Vector2(upright.Width, upright.Height), out _, out var step, out var feather);

        // The upright bitmap's middle goes near the target's middle, and as far past a pixel corner as it lies now in
        // the window, so that a copy lands just where a drawing would have put it, until it moves.
        var anchor = Vector2.Transform(box.Center, upright.FromPixels);
        var placed = Vector2.Transform(anchor, toPixels);
        var anchorInBitmap =
            Vector2.Round(new Vector2(target.Width, target.Height) / 2) + placed - Vector2.Round(placed);
        var min = Vector2.Transform(anchor, linear) - anchorInBitmap;
        var content = Widened(box, feather).Through(toTurned * Matrix3x2.CreateTranslation(-min));
        Matrix3x2.Invert(toTurned * Matrix3x2.CreateTranslation(-min), out var toSource);

        var pixels = target.Canvas();
        var inkedRows = upright.InkedRows;
        var bitmap = upright.Pixels;
        for (var y = 0; y < target.Height; y++)
        {
            var line = pixels.Slice(y * target.Width, target.Width);
            var origin = Vector2.Transform(new Vector2(0.5f, y + 0.5f), toSource);
            var (left, right) = Blitter.Run(origin, step, box.Min - feather, box.Max + feather, 0, target.Width);
            var (inkLeft, inkRight) =
                left < right ? Inked(origin, step, left, right, inkedRows, box, feather) : default;
            if (inkLeft >= inkRight)
            {
                line.Clear();
                continue;
            }
            line[..inkLeft].Clear();
            line[inkRight..].Clear();
            var from = origin + step * left;
            // Stepped from the start of the line, so that each sample lies just where it would without the narrowing.
            // The clear pixels either side stay clear however they are softened.
            var inked = line[inkLeft..inkRight];
            PixelRows.Sample(inked, bitmap, upright.Width, from, step, skipped: inkLeft - left);
            if (feather != Vector2.Zero)
                Blitter.SoftenEdges(inked, from - box.Min, step, box.Size, feather, skipped: inkLeft - left);
        }

        Matrix3x2.Invert(linear, out var untouched);
        var fromUpright = upright.FromPixels with { Translation = Vector2.Zero };
        var turn = new Turn(source, size, linear, anchor, anchorInBitmap, fromUpright, reach, content, isExact);
        target.Holds(turn, upright.Ink, upright.Scale, Matrix3x2.CreateTranslation(min) * untouched);
    }

    /// <summary>
    /// How far apart, in pixels, two drawable-to-window matrices put points that lie within a reach of a common
    /// middle, once that middle is put in the same place.
    /// </summary>
    /// <param name="toDrawable">Maps the units in which the reach is given to the drawable's.</param>
    public static float Strays(in Matrix3x2 toDrawable, in Matrix3x2 one, in Matrix3x2 other, float reach)
    {
        var apart =
            toDrawable
            * new Matrix3x2(one.M11 - other.M11, one.M12 - other.M12, one.M21 - other.M21, one.M22 - other.M22, 0, 0);
        return reach * LargestStretch(apart);
    }

    static Rect Widened(Rect box, Vector2 by) => new(box.Min - by, box.Size + 2 * by);

    /// <summary>
    /// Narrows the columns of a line through the upright bitmap to those whose samples may touch its ink. The rows
    /// that the line passes have clear pixels either side of their ink, as about anything round, and a sample amid
    /// clear pixels is clear: those columns are cleared rather than sampled, to the same pixels.
    /// </summary>
    static (int Left, int Right) Inked(
        Vector2 origin,
        Vector2 step,
        int left,
        int right,
        ReadOnlySpan<int> inkedRows,
        Rect box,
        Vector2 feather
    )
    {
        // A sample mixes the two rows and columns about it; a pixel more on each side keeps clear of any rounding in
        // the sampling's steps.
        var (first, last) = (origin.Y + step.Y * left, origin.Y + step.Y * (right - 1));
        var height = inkedRows.Length / 2;
        var top = int.Clamp((int)float.Floor(float.Min(first, last) - 0.5f) - 1, 0, height - 1);
        var bottom = int.Clamp((int)float.Floor(float.Max(first, last) - 0.5f) + 2, 0, height - 1);
        var (from, to) = (int.MaxValue, 0);
        for (var row = top; row <= bottom; row++)
            (from, to) = (int.Min(from, inkedRows[2 * row]), int.Max(to, inkedRows[2 * row + 1]));
        if (from >= to)
            return default;
        var min = new Vector2(from - 2, box.Min.Y - feather.Y);
        var max = new Vector2(to + 2, box.Max.Y + feather.Y);
        return Blitter.Run(origin, step, min, max, left, right);
    }

    /// <summary>The most by which the matrix lengthens any vector, ignoring translation.</summary>
    static float LargestStretch(in Matrix3x2 m)
    {
        var sum = m.M11 * m.M11 + m.M12 * m.M12 + m.M21 * m.M21 + m.M22 * m.M22;
        var determinant = m.M11 * m.M22 - m.M12 * m.M21;
        return float.Sqrt((sum + float.Sqrt(float.Max(0, sum * sum - 4 * determinant * determinant))) / 2);
    }
}

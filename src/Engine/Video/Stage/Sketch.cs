/*
 * Draws a slice, or a line, arrow, arc or cross, on a Skia canvas. PieceView places the drawing by
 * Area, and Draw maps the piece's space, where y goes up, onto the canvas, where it goes down.
 * Strokes are functions from 0..1 to a point, which DrawStroke samples as far as Progress; a slice
 * is drawn whole.
 */
using SkiaSharp;

namespace Velmora.Engine.Video;

/// <summary>A slice of a circle, or a pen stroke drawn as far as <paramref name="Progress"/>.</summary>
sealed record Sketch(
    Figure Figure,
    Vector2 Size,
    float Weight,
    (float Start, float Sweep) Slice,
    Tone Tone,
    float Progress
) : IDrawable
{
    const float PenWidth = 8;

    /// <summary>What it covers in the space of its piece.</summary>
    public Rect Area =>
        Figure switch
        {
            Figure.Line or Figure.Arrow => Rect.Between(default, Size).Grow(Weight * 4),
            Figure.Arc => Rect.Between(default, Size with { Y = Weight }).Grow(PenWidth * 4),
            _ => Rect.Around(default, Size).Grow(PenWidth + Weight),
        };

    public Rect Ink(Vector2 size) => new(Vector2.Zero, size);

    public void Draw(SKCanvas canvas, Vector2 size)
    {
        // The canvas applies the later call to points first: y is flipped, then the area's top
        // left corner moves to 0, 0.
        canvas.Translate(-Area.Left, Area.Top);
        canvas.Scale(1, -1);
        // Weight is the height of an arc, not a thickness, so an arc takes the fixed pen width.
        using var pen = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = Figure is Figure.Arc or Figure.Slice ? PenWidth : Weight,
            Color = Tone.Writing.ToSkia(),
        };
        if (Figure == Figure.Slice)
            DrawSlice(canvas, pen);
        else if (Figure == Figure.Cross)
        {
            // Each stroke takes half of Progress: at 0.25 the first is half drawn and the second,
            // at -0.5, is skipped; at 0.75 the second is half drawn.
            var down = new Vector2(Size.X, -Size.Y);
            DrawStroke(canvas, pen, t => down * (t - 0.5f), Progress * 2);
            DrawStroke(canvas, pen, t => Size * (0.5f - t), Progress * 2 - 1);
        }
        else
            DrawStroke(
                canvas,
                pen,
                t => Size * t + new Vector2(0, Figure == Figure.Arc ? Weight * Eases.Arch(t) : 0),
                Progress
            );
    }

    void DrawStroke(SKCanvas canvas, SKPaint pen, Func<float, Vector2> pointAt, float progress)
    {
        const int Segments = 24;
        // At 0 the points would coincide and leave an arrow head without a direction.
        if (progress <= 0)
            return;
        Vector2[] points =
        [
            .. Enumerable.Range(0, Segments + 1).Select(i => pointAt(float.Min(1, progress) * i / Segments)),
        ];
        DrawThrough(canvas, pen, points);
        if (Figure is not (Figure.Arrow or Figure.Arc))
            return;
        // Looking two points back from the tip turns the head along the curve as it grows.
        var back = Vector2.Normalize(points[^3] - points[^1]) * pen.StrokeWidth * 2.2f;
        var side = new Vector2(back.Y, -back.X) * 0.7f;
        DrawThrough(canvas, pen, [points[^1] + back + side, points[^1], points[^1] + back - side]);
    }

    void DrawSlice(SKCanvas canvas, SKPaint pen)
    {
        // In the flipped space angles grow anticlockwise from the right, so a start and sweep of
        // 0.25 become 0 and -90: from the right down to the bottom.
        var (circle, start, sweep) = (Rect.Around(default, Size).ToSkia(), 90 - Slice.Start * 360, -Slice.Sweep * 360);
        using var fill = new SKPaint { IsAntialias = true, Color = Color.Lerp(Tone.Top, Tone.Bottom, 0.6f).ToSkia() };
        canvas.DrawArc(circle, start, sweep, useCenter: true, fill);
        pen.Color = Tone.Ink.Outline.ToSkia();
        pen.StrokeWidth = 6;
        canvas.DrawArc(circle, start, sweep, useCenter: true, pen);
    }

    static void DrawThrough(SKCanvas canvas, SKPaint pen, Vector2[] points) =>
        canvas.DrawPoints(SKPointMode.Polygon, [.. points.Select(point => new SKPoint(point.X, point.Y))], pen);
}

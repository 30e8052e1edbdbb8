using System.Collections.Frozen;
using SkiaSharp;

namespace Velmora.Engine;

/// <summary>
/// Arrows that the typeface has no glyphs for, drawn as shapes of the text's own colour. Each is measured in units of
/// the font size from the start of its box on the baseline, y up, and sits across the height of a capital.
/// </summary>
static class Symbols
{
    const float Mid = Typeface.CapHeight / 2;
    const float Stroke = 0.1f;

    static readonly FrozenDictionary<char, Symbol> shapes = new Dictionary<char, Symbol>
    {
        ['▶'] = new(0.78f, Filled: true, [new(0.1f, 0.02f), new(0.68f, Mid), new(0.1f, Typeface.CapHeight - 0.02f)]),
        ['◀'] = new(0.78f, Filled: true, [new(0.68f, 0.02f), new(0.1f, Mid), new(0.68f, Typeface.CapHeight - 0.02f)]),
        ['←'] = new(
            1,
            Filled: false,
            [new(0.42f, 0.05f), new(0.12f, Mid), new(0.42f, 0.66f), new(0.12f, Mid), new(0.88f, Mid)]
        ),
        ['→'] = new(
            1,
            Filled: false,
            [new(0.58f, 0.05f), new(0.88f, Mid), new(0.58f, 0.66f), new(0.88f, Mid), new(0.12f, Mid)]
        ),
    }.ToFrozenDictionary();

    public static bool Has(char character) => shapes.ContainsKey(character);

    /// <summary>The width of a symbol, as a share of the font size.</summary>
    public static float Advance(char character) => shapes[character].Advance;

    /// <summary>Draws a symbol at a font size, its box starting at x on the baseline (which runs down the canvas).</summary>
    public static void Draw(SKCanvas canvas, char character, float x, float baseline, float size, SKPaint paint)
    {
        var symbol = shapes[character];
        using var builder = new SKPathBuilder();
        for (var i = 0; i < symbol.Points.Length; i++)
        {
            var (px, py) = (x + symbol.Points[i].X * size, baseline - symbol.Points[i].Y * size);
            if (i == 0)
                builder.MoveTo(px, py);
            else
                builder.LineTo(px, py);
        }
        if (symbol.Filled)
            builder.Close();
        using var path = builder.Detach();
        if (symbol.Filled)
        {
            canvas.DrawPath(path, paint);
            return;
        }
        // A line arrow is one stroke, widened by the outline when the text has one.
        using var pen = new SKPaint
        {
            IsAntialias = true,
            Color = paint.Color,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = Stroke * size + (paint.Style == SKPaintStyle.Stroke ? paint.StrokeWidth : 0),
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, pen);
    }

    sealed record Symbol(float Advance, bool Filled, Vector2[] Points);
}

using SkiaSharp;

namespace Velmora.Engine;

public sealed record TextStyle(float Size, Color Color)
{
    public FontWeight Weight { get; init; } = FontWeight.Bold;

    /// <summary>Where shorter lines sit: 0 left, 0.5 centred, 1 right.</summary>
    public float Justify { get; init; } = 0.5f;

    /// <summary>The height of a line, as a multiple of the font size.</summary>
    public float LineHeight { get; init; } = 1.25f;
    public Color Outline { get; init; }
    public float OutlineWidth { get; init; }
    public bool ReadsTags { get; init; } = true;
}

/// <summary>Text broken into lines and measured. It never changes, and its box has its origin at the bottom left.</summary>
public sealed class TextLayout : IDrawable
{
    readonly List<StyledCharacter> characters;
    readonly char[] values;
    readonly Rect[] boxes;

    public TextLayout(string text, TextStyle style, float wrapWidth = float.PositiveInfinity)
        : this(Markup.Parse(text, style.ReadsTags), style, wrapWidth) { }

    internal TextLayout(List<StyledCharacter> characters, TextStyle style, float wrapWidth)
    {
        this.characters = characters;
        values = [.. characters.Select(character => character.Value)];
        Style = style;
        boxes = new Rect[characters.Count];
        var lines = BreakLines(wrapWidth);
        var lineHeight = style.Size * style.LineHeight;
        LineCount = lines.Count;
        Size = new(lines.Max(line => line.Width), lines.Count * lineHeight);
        for (var row = 0; row < lines.Count; row++)
        {
            var x = (Size.X - lines[row].Width) * style.Justify;
            for (var i = lines[row].Start; i < lines[row].End; x += boxes[i++].Width)
                boxes[i] = new Rect(x, Size.Y - (row + 1) * lineHeight, Advance(i), lineHeight);
            TurnRightToLeftRuns(lines[row].Start, lines[row].End);
        }
    }

    // The letters of a right-to-left script, such as Arabic, stand from right to left: each run of them in a line,
    // with the spaces between them, is mirrored within the room that it takes.
    void TurnRightToLeftRuns(int start, int end)
    {
        for (var i = start; i < end; i++)
        {
            if (!ArabicJoining.IsRightToLeft(values[i]))
                continue;
            var last = i;
            for (var j = i; j < end && (ArabicJoining.IsRightToLeft(values[j]) || values[j] == ' '); j++)
            {
                if (values[j] != ' ')
                    last = j;
            }
            var (left, right) = (boxes[i].X, boxes[last].Right);
            for (var k = i; k <= last; k++)
                boxes[k] = new Rect(left + right - boxes[k].Right, boxes[k].Y, boxes[k].Width, boxes[k].Height);
            i = last;
        }
    }

    public TextStyle Style { get; }
    public Vector2 Size { get; }
    public int LineCount { get; }

    /// <summary>The number of characters, not counting tags.</summary>
    public int Count => characters.Count;

    /// <summary>A word was too long for a line and had to be cut.</summary>
    internal bool SplitsWord { get; private set; }

    public char CharacterAt(int index) => characters[index].Value;

    public Rect BoxOf(int index) => boxes[index];

    public string? LinkOf(int index) => characters[index].Link;

    Rect IDrawable.Ink(Vector2 size) => new Rect(Vector2.Zero, size).Grow(Style.OutlineWidth + Style.Size * 0.2f);

    void IDrawable.Draw(SKCanvas canvas, Vector2 size)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = Style.OutlineWidth * 2,
        };
        if (Style.OutlineWidth > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            DrawCharacters(canvas, paint, Style.Outline);
        }
        paint.Style = SKPaintStyle.Fill;
        DrawCharacters(canvas, paint, null);
    }

    void DrawCharacters(SKCanvas canvas, SKPaint paint, Color? color)
    {
        for (var i = 0; i < characters.Count; i++)
        {
            var (character, box) = (characters[i], boxes[i]);
            if (char.IsControl(character.Value))
                continue;
            // Capitals and digits sit in the very middle of their line.
            var baseline = Size.Y - box.Center.Y + Style.Size * Typeface.CapHeight / 2;
            paint.Color = (color ?? character.Color ?? Style.Color).ToSkia();
            if (Symbols.Has(character.Value))
            {
                Symbols.Draw(canvas, character.Value, box.X, baseline, Style.Size * character.Scale, paint);
                continue;
            }
            if (GlyphAt(i) is not { Length: > 0 } glyph)
                continue;
            using var font = FaceOf(i).At(Style.Size * character.Scale);
            canvas.DrawText(glyph, box.X, baseline, SKTextAlign.Left, font, paint);
            if (character.Underlined)
                canvas.DrawRect(box.X, baseline + Style.Size * 0.12f, box.Width + 0.5f, Style.Size * 0.06f, paint);
        }
    }

    // A character that the typeface lacks is drawn in a fallback face that has it.
    Typeface FaceOf(int index) =>
        Typeface
            .Of(characters[index].Bold ? FontWeight.ExtraBold : Style.Weight)
            .For(char.ConvertToUtf32(GlyphAt(index) is { Length: > 0 } glyph ? glyph : " ", 0));

    // The two halves of a character beyond the first plane, such as an emoji, are drawn as one by the first of them;
    // the second keeps its index, for the text's sake, and takes no room.
    string GlyphAt(int index)
    {
        var value = characters[index].Value;
        if (char.IsLowSurrogate(value) && index > 0 && char.IsHighSurrogate(characters[index - 1].Value))
            return "";
        if (char.IsHighSurrogate(value))
            return index + 1 < characters.Count && char.IsLowSurrogate(characters[index + 1].Value)
                ? new string([value, characters[index + 1].Value])
                : "";
        if (ArabicJoining.IsRightToLeft(value))
            return char.ConvertFromUtf32(ArabicJoining.Shape(values, index));
        return char.IsSurrogate(value) ? "" : value.ToString();
    }

    float Advance(int index) =>
        characters[index] is var character && char.IsControl(character.Value)
            ? 0
            : (
                Symbols.Has(character.Value) ? Symbols.Advance(character.Value)
                : GlyphAt(index) is { Length: > 0 } glyph ? FaceOf(index).Advance(glyph)
                : 0
            )
                * Style.Size
                * character.Scale;

    List<(int Start, int End, float Width)> BreakLines(float wrapWidth)
    {
        List<(int, int, float)> lines = [];
        var (start, width) = (0, 0f);
        (int Next, float Width)? lastSpace = null;
        for (var i = 0; i < characters.Count; i++)
        {
            var value = characters[i].Value;
            if (value == '\n')
                EndLine(i + 1, width);
            else if (value != ' ' && i > start && width + Advance(i) > wrapWidth + 0.01f)
            {
                SplitsWord |= lastSpace is null;
                EndLine(lastSpace?.Next ?? i, lastSpace?.Width ?? width);
                i = start - 1;
            }
            else
            {
                if (value == ' ')
                    lastSpace = (i + 1, width);
                width += Advance(i);
            }
        }
        EndLine(characters.Count, width);
        return lines;

        void EndLine(int next, float lineWidth)
        {
            lines.Add((start, next, lineWidth));
            (start, width, lastSpace) = (next, 0, null);
        }
    }
}

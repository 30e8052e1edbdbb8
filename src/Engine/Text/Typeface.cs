using System.Collections.Concurrent;
using SkiaSharp;

namespace Velmora.Engine;

public enum FontWeight
{
    Regular,
    SemiBold,
    Bold,
    ExtraBold,
}

/// <summary>
/// One weight of the game's typeface, with the widths of its characters; or a fallback face for the characters that it
/// lacks, read the first time that a text needs one of them.
/// </summary>
sealed class Typeface
{
    /// <summary>The height of capitals and digits, as a share of the font size.</summary>
    public const float CapHeight = 0.714f;

    const float MeasuringSize = 256;

    // In the order in which they are asked for a glyph.
    static readonly string[] fallbackFiles = ["NotoSansArabic-Regular.ttf", "NotoColorEmoji.ttf"];

    static readonly ConcurrentDictionary<FontWeight, Typeface> byWeight = [];
    static readonly ConcurrentDictionary<string, Typeface> fallbacks = [];
    static readonly ConcurrentDictionary<int, Typeface?> fallbackOf = [];

    readonly SKTypeface face;
    readonly ConcurrentDictionary<string, float> advances = [];
    readonly ConcurrentDictionary<int, bool> glyphs = [];

    Typeface(string file)
    {
        // Read whole, not through a stream handed to the font library: that would borrow buffers of the font's size
        // from the shared pool, which keeps them on this thread long after.
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream(file)!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        using var data = SKData.CreateCopy(bytes);
        face = SKTypeface.FromData(data);
    }

    public static Typeface Of(FontWeight weight) =>
        byWeight.GetOrAdd(weight, static weight => new Typeface($"OpenSans-{weight}.ttf"));

    /// <summary>The face that draws a character: this one, or the first fallback that has it, or this one's blank.</summary>
    public Typeface For(int codePoint) =>
        codePoint < 0x80 || Has(codePoint)
            ? this
            : fallbackOf.GetOrAdd(
                codePoint,
                static codePoint =>
                    fallbackFiles
                        .Select(file => fallbacks.GetOrAdd(file, static file => new Typeface(file)))
                        .FirstOrDefault(fallback => fallback.Has(codePoint))
            ) ?? this;

    bool Has(int codePoint) =>
        glyphs.GetOrAdd(
            codePoint,
            static (codePoint, face) =>
            {
                using var font = new SKFont(face);
                return font.ContainsGlyph(codePoint);
            },
            face
        );

    public SKFont At(float size) =>
        new(face, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };

    /// <summary>The width of a character, or of the two halves of one beyond the first plane, as a share of the font size.</summary>
    public float Advance(string glyph) =>
        advances.GetOrAdd(
            glyph,
            static (glyph, typeface) =>
            {
                using var font = typeface.At(MeasuringSize);
                return font.MeasureText(glyph) / MeasuringSize;
            },
            this
        );
}

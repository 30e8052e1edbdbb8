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

/// <summary>One weight of the game's typeface, with the widths of its characters.</summary>
sealed class Typeface
{
    /// <summary>The height of capitals and digits, as a share of the font size.</summary>
    public const float CapHeight = 0.714f;

    const float MeasuringSize = 256;

    static readonly ConcurrentDictionary<FontWeight, Typeface> byWeight = [];

    readonly SKTypeface face;
    readonly ConcurrentDictionary<char, float> advances = [];

    Typeface(FontWeight weight)
    {
        // Read whole, not through a stream handed to the font library: that would borrow buffers of the font's size
        // from the shared pool, which keeps them on this thread long after.
        using var file = typeof(Typeface).Assembly.GetManifestResourceStream($"OpenSans-{weight}.ttf")!;
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        using var data = SKData.CreateCopy(bytes);
        face = SKTypeface.FromData(data);
    }

    public static Typeface Of(FontWeight weight) => byWeight.GetOrAdd(weight, static weight => new Typeface(weight));

    public SKFont At(float size) =>
        new(face, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };

    /// <summary>The width of a character, as a share of the font size.</summary>
    public float Advance(char character) =>
        advances.GetOrAdd(
            character,
            static (character, typeface) =>
            {
                using var font = typeface.At(MeasuringSize);
                return font.MeasureText(character.ToString()) / MeasuringSize;
            },
            this
        );
}

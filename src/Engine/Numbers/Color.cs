/*
 * Holds a colour as four floats and converts it to and from hexadecimal. Bytes become channels by
 * division by 255, and ToByte rounds back, so parsed text is written out with the same values.
 * Arithmetic does not limit channels; that happens only in ToByte.
 */
using System.Globalization;

namespace Velmora.Engine;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>
    /// Bits above the lower 24 are ignored; 0xFF8000 gives 1, 128/255 and 0.
    /// </summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. var digits] || digits.Length is not (6 or 8))
            return false;
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            return false;
        // With eight digits alpha is the lowest byte: "#ff000080" shifts down to 0xff0000 and
        // leaves 128/255 as alpha.
        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8, (value & 255) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(
            Numeric.Lerp(from.R, to.R, t),
            Numeric.Lerp(from.G, to.G, t),
            Numeric.Lerp(from.B, to.B, t),
            Numeric.Lerp(from.A, to.A, t)
        );

    /// <summary>
    /// Tints channel by channel: White changes nothing, and two alphas of 0.5 give 0.25.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The colour as "#rrggbbaa".</summary>
    public override string ToString() => $"#{ToByte(R):x2}{ToByte(G):x2}{ToByte(B):x2}{ToByte(A):x2}";

    /// <summary>The nearest of a channel's 256 steps.</summary>
    public static byte ToByte(float channel) => (byte)(Numeric.Clamp01(channel) * 255 + 0.5f);
}

/*
 * Converts between the engine's colour and four stored bytes, whose JSON names are fixed by
 * attributes so that renaming a property leaves saved rooms readable.
 */
using System.Text.Json.Serialization;

namespace Velmora.Math.Clubhouse;

/// <summary>A colour as it is stored, with channels from 0 to 255.</summary>
readonly record struct ByteColor(
    [property: JsonPropertyName("r")] byte R,
    [property: JsonPropertyName("g")] byte G,
    [property: JsonPropertyName("b")] byte B,
    [property: JsonPropertyName("a")] byte A
)
{
    public static readonly ByteColor White = new(255, 255, 255, 255);

    public static ByteColor Nearest(Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));

    /// <summary>
    /// The divisor is a float, since whole-number division would turn each channel below 255 into
    /// 0. A byte of 51 gives 0.2.
    /// </summary>
    public static implicit operator Color(ByteColor color) =>
        new(color.R / 255f, color.G / 255f, color.B / 255f, color.A / 255f);
}

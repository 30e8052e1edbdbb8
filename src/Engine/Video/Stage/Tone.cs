/*
 * Holds the stage's palette and looks colours up by the names that scripts use. Tones compare by
 * value, which PieceView relies on to tell whether a kept shape still fits. The static fields are
 * set in the order they are written, so the tones must stay above the dictionary that copies them.
 */
namespace Velmora.Engine.Video;

/// <summary>A named colour of the stage: a fill from top to bottom, its outline, and a shade dark enough to write in.</summary>
readonly record struct Tone(Color Top, Color Bottom, Color Outline, Color Writing)
{
    /// <summary>
    /// Pieces start in this tone, and Sketch rims slices with its outline whatever their own tone.
    /// </summary>
    public static readonly Tone Ink = Of(0x3a5070, 0x23364d, 0x23364d, 0x23364d);
    public static readonly Tone White = Of(0xffffff, 0xeef3f8, 0x86a9bf, 0xffffff);
    /// <summary>
    /// The top colour also fills the stage of a clip without a backdrop.
    /// </summary>
    public static readonly Tone Cream = Of(0xfffaf0, 0xfffaf0, 0xb06f38, 0xfffaf0);
    public static readonly Tone Wood = Of(0xd99a5b, 0xb06f38, 0x7d4a22, 0x7d4a22);
    public static readonly Tone Gold = Of(0xffe066, 0xffab1f, 0xc9760a, 0xa85f00);
    public static readonly Tone Red = Of(0xffb3a3, 0xff7d6b, 0x9c2028, 0xc42b30);
    public static readonly Tone Violet = Of(0xd2c3fa, 0xa98ff0, 0x4a3197, 0x7050cf);

    static readonly Dictionary<string, Tone> named = new()
    {
        ["ink"] = Ink,
        ["white"] = White,
        ["cream"] = Cream,
        ["wood"] = Wood,
        ["gold"] = Gold,
        ["red"] = Red,
        ["violet"] = Violet,
        ["green"] = Of(0xb4eeb0, 0x6fd074, 0x1f7443, 0x1f7f3e),
        ["blue"] = Of(0xbfe4ff, 0x6fbcf8, 0x1b559f, 0x1d68bd),
        ["pink"] = Of(0xffd6e4, 0xf99dba, 0xb53d6a, 0xb53d6a),
        ["teal"] = Of(0xb0f2e8, 0x5fd6c8, 0x13716f, 0x13716f),
        ["grey"] = Of(0xdceaf3, 0xc4dcea, 0x86a9bf, 0x586678),
    };

    /// <summary>The colour of text on this fill.</summary>
    public Color Lettering => Bottom.G < 0.3f ? Color.White : Ink.Writing;

    /// <summary>
    /// Case counts: "gold" is a name and "Gold" is not.
    /// </summary>
    public static bool IsName(string name) => named.ContainsKey(name);

    public static Tone Named(string name) =>
        named.TryGetValue(name, out var tone)
            ? tone
            : throw new FormatException($"\"{name}\" is not one of the colours: {string.Join(", ", named.Keys)}.");

    /// <summary>
    /// Each step of a colour change is a new tone, so PieceView rebuilds the shape for it.
    /// </summary>
    public static Tone Blend(Tone from, Tone to, float t) =>
        new(
            Color.Lerp(from.Top, to.Top, t),
            Color.Lerp(from.Bottom, to.Bottom, t),
            Color.Lerp(from.Outline, to.Outline, t),
            Color.Lerp(from.Writing, to.Writing, t)
        );

    static Tone Of(uint top, uint bottom, uint outline, uint writing) =>
        new(Color.Hex(top), Color.Hex(bottom), Color.Hex(outline), Color.Hex(writing));
}

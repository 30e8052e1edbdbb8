using System.Text.RegularExpressions;

namespace Velmora.Math.Shared;

/// <summary>One part of an equation that is written on a line, such as "dots/3 + [4] = 7". Brackets mark a slot.</summary>
readonly partial record struct PartShorthand(string Text, Picture? Picture, bool IsAnswer)
{
    public static string[] Split(string equation) => equation.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public static PartShorthand Parse(string part)
    {
        var isAnswer = part is ['[', _, .., ']'];
        var text = isAnswer ? part[1..^1] : part;
        if (text.AsSpan().ContainsAny('[', ']'))
            throw new FormatException($"\"{part}\" is not one part. Put spaces between parts, and none inside [ ].");
        return PictureNamed(text) is { } picture ? new("", picture, isAnswer) : new(text, null, isAnswer);
    }

    /// <summary>Null for a text that is not written like an art name.</summary>
    public static Picture? PictureNamed(string text) => ArtName().IsMatch(text) ? Picture.Load(text) : null;

    [GeneratedRegex(@"^[a-z][a-z-]+/[\w/-]+$")]
    private static partial Regex ArtName();
}

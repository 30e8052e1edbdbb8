using Velmora.Math.Shared;

namespace Velmora.Math.Activity.Rules;

/// <summary>What the rules of the activities with tiles and gaps have in common.</summary>
static class Tiles
{
    /// <summary>The part as it is written in a sum: a picture stands for the number that it shows, if it shows one.</summary>
    public static string Meaning(TextSpriteQuestionPartData part) =>
        PicturedNumbers.Of(part.SpriteValue)?.ToString() ?? part.Value;

    /// <summary>Every equation that the tray's tiles can make, the authored one among them.</summary>
    public static IEnumerable<T[]> Fillings<T>(T[] parts, T[] tray, Func<T, bool> isGap, Func<T, T, bool> fits)
        where T : TextSpriteQuestionPartData =>
        parts switch
        {
            [] =>
            [
                [],
            ],
            [var part, .. var rest] when !isGap(part) => Fillings(rest, tray, isGap, fits)
                .Select(T[] (tail) => [part, .. tail]),
            [var gap, .. var rest] => from tile in tray.Where(tile => fits(gap, tile)).DistinctBy(tile => tile.Value)
            from tail in Fillings(rest, [.. tray.Where(other => other != tile)], isGap, fits)
            select (T[])[tile, .. tail],
        };

    /// <summary>False also for tiles that make no statement at all, or that divide by zero.</summary>
    public static bool IsTrue(string statement)
    {
        try
        {
            return Arithmetic.Holds(statement);
        }
        catch (Exception error) when (error is FormatException or DivideByZeroException)
        {
            return false;
        }
    }

    public static IEnumerable<Rational> WrittenNumbers(IEnumerable<TextSpriteQuestionPartData> parts) =>
        parts
            .Where(part => !part.IsImage && part.TextValue.Any(char.IsAsciiDigit))
            .SelectMany(part => Numbers.In(part.TextValue));
}

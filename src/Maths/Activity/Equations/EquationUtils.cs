using System.Globalization;
using System.Text.RegularExpressions;

namespace Velmora.Math.Utils;

static partial class EquationUtils
{
    /// <summary>
    /// A sum or a product with its terms in reverse order: "4+3" for "3+4". Anything else has no reversed form, since
    /// turning it round could change its value.
    /// </summary>
    public static string? ReversedParsedEquation(string parsedEquation)
    {
        var tokens = Token().Matches(parsedEquation).Select(token => token.Value).ToList();
        if (tokens.Sum(token => token.Length) < parsedEquation.Length)
        {
            Log.Warning("Incorrect equation symbol detected");
            return null;
        }
        var signs = tokens.FindAll(token => !char.IsDigit(token[0]));
        var commutes = signs.TrueForAll(sign => sign is "+") || signs.TrueForAll(sign => sign is "x" or "*");
        return commutes ? string.Concat(Enumerable.Reverse(tokens)) : null;
    }

    /// <summary>Writes each number in one way, so that "0.50", ".5" and "00.5" compare equal.</summary>
    public static string WithPlainNumbers(string text) =>
        Number()
            .Replace(
                text,
                written =>
                    decimal.TryParse(written.ValueSpan, CultureInfo.InvariantCulture, out var number)
                        ? number.ToString("G29", CultureInfo.InvariantCulture)
                        : written.Value
            );

    public static string WithoutWhiteSpace(string text) => string.Concat(text.Where(c => !char.IsWhiteSpace(c)));

    [GeneratedRegex(@"[0-9]+|[-*+/x]")]
    private static partial Regex Token();

    [GeneratedRegex("[0-9.]+")]
    private static partial Regex Number();
}

using System.Text.RegularExpressions;

namespace Velmora.Math.Activity.Rules;

/// <summary>Reads what a maths picture shows from the name that it was drawn under.</summary>
static partial class PicturedNumbers
{
    /// <summary>Null for a picture that shows no number.</summary>
    public static Rational? Of(Picture? picture) =>
        Name().Match(picture?.ArtName ?? "") is { Success: true } match
            ? Arithmetic.Evaluate(match.Groups["value"].Value.Replace('-', '/'))
            : (Rational?)null;

    [GeneratedRegex(@"^(dots|ten-frames|tens|groups|arrays|split-arrays|fractions)/([a-z]+-)?(?<value>\d+([x-]\d+)?)$")]
    private static partial Regex Name();
}

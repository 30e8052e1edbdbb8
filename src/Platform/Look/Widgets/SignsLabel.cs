using System.Text.RegularExpressions;

namespace Velmora.Look;

/// <summary>
/// Shows the hyphen and the letter x, which are what authors type and answers compare, as real minus and times signs.
/// The reading app has no sums, and its x is a letter.
/// </summary>
sealed partial class SignsLabel : Label
{
    protected override string Spell(string text) =>
        ReadsTags && VelmoraApp.Product.TypesetsSums ? Times().Replace(Minus().Replace(text, "−"), "×") : text;

    // Alone, or between two short numbers; a telephone number keeps its hyphens.
    [GeneratedRegex(@"(?<!\S)-(?!\S)|(?<=(?<![\d-])\d{1,3}|\))-(?=\d{1,3}(?![\d-])|\(|$)")]
    private static partial Regex Minus();

    [GeneratedRegex(@"(?<=^|[\d\s)])x(?=$|[\d\s(])")]
    private static partial Regex Times();
}

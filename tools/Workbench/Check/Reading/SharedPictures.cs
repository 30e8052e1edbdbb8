using Velmora.CorePlatform.Phonics;

namespace Velmora.Workbench.Check;

/// <summary>
/// A child who cannot read yet tells a game's words apart by their pictures, so no two words of one game, nor of the
/// games that one review chains, may show the same picture. A letter's card shows the picture of a key word that
/// holds the letter (the card of t a tap, as tap does; of x a fox), and its capital and small cards are one letter.
/// </summary>
static class SharedPictures
{
    /// <summary>A problem for each picture that more than one of the words shows.</summary>
    public static IEnumerable<string> In(IEnumerable<PhonicsWordConfig> words) =>
        words
            .Where(word => word.Icon is not null)
            .GroupBy(word => word.Icon!.ArtName)
            .Select(sharers => (Picture: sharers.Key, Names: Names(sharers)))
            .Where(shared => shared.Names.Length > 1)
            .Select(shared =>
                $"{string.Join(" and ", shared.Names)} share the picture {shared.Picture}: draw each its own, or choose another word."
            );

    // The words that the picture stands for, in order, a letter's card left out where one of them is its key word.
    static string[] Names(IEnumerable<PhonicsWordConfig> sharers)
    {
        var names = sharers.Select(word => word.Word.Letters.ToLowerInvariant()).Distinct().ToArray();
        return
        [
            .. names
                .Where(name => name.Length > 1 || !names.Any(other => other.Length > 1 && other.Contains(name[0])))
                .Order(StringComparer.Ordinal),
        ];
    }
}

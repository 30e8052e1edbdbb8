namespace Velmora.CorePlatform.Phonics;

/// <summary>
/// What a game that puts word pieces side by side could spell: any piece of each place (a tumbler's reels, a first
/// letter and a rest, a bridge's two parts) beside the pieces of the places next to it. A run of places may read as a
/// word by itself, so each run counts, except within a combination that spells one of the game's own words: "class"
/// shows cl, a and ss, and nobody reads the last two alone.
/// </summary>
static class UnkindCombinations
{
    /// <summary>The first listed word that some combination spells, or null.</summary>
    /// <param name="places">The pieces that each place can show, in reading order.</param>
    /// <param name="taught">The game's own words, which are no accident.</param>
    public static string? Spelled(
        IReadOnlyList<IReadOnlyCollection<string>> places,
        IEnumerable<string> taught,
        UnkindWords unkind
    ) => Spellings(places, taught, unkind).FirstOrDefault();

    /// <summary>Every listed word that some combination spells, in lower case, each once.</summary>
    public static IEnumerable<string> Spellings(
        IReadOnlyList<IReadOnlyCollection<string>> places,
        IEnumerable<string> taught,
        UnkindWords unkind
    )
    {
        if (unkind.Words.Count == 0 || places.Count == 0 || places.Any(place => place.Count == 0))
            return [];
        var own = taught.Select(word => word.ToLowerInvariant()).ToHashSet();
        return Combinations(places, 0)
            .Where(combination => !own.Contains(string.Concat(combination).ToLowerInvariant()))
            .SelectMany(Runs)
            .Where(unkind.Lists)
            .Select(run => run.ToLowerInvariant())
            .Distinct();
    }

    static IEnumerable<string> Runs(string[] combination)
    {
        for (var first = 0; first < combination.Length; first++)
        for (var last = first; last < combination.Length; last++)
            yield return string.Concat(combination[first..(last + 1)]);
    }

    /// <summary>
    /// The game's pieces by place, or null when its schema does not cut words into pieces shown side by side, or some
    /// word lacks that cut.
    /// </summary>
    public static string[][]? Places(IEnumerable<PhonicsWordConfig> words, SchemaType schema)
    {
        var cut = words.Select(word => Pieces(word, schema)).ToArray();
        if (cut.Length == 0 || cut.Any(pieces => pieces is null))
            return null;
        return
        [
            .. Enumerable
                .Range(0, PlacesOf(schema))
                .Select(place => cut.Select(pieces => pieces![place]).Distinct().ToArray()),
        ];
    }

    /// <summary>The word's pieces in reading order, or null when it has no such cut of that kind.</summary>
    public static string[]? Pieces(PhonicsWordConfig word, SchemaType schema)
    {
        var count = PlacesOf(schema);
        var pairs = Array.Find(word.Schemas, cut => cut.SchemaType == schema)?.Combination;
        if (count == 0 || pairs is null || pairs.Length < count)
            return null;
        string[] pieces = [.. pairs.Take(count).Select(pair => pair?.Letters ?? "")];
        if (pieces.Any(piece => piece.Length == 0))
            return null;
        // A bridge stores the dragged part first, whichever side of the word it stands on.
        var rest = pieces[BridgeBuilderSchemaRules.REMAINING_LETTERS_INDEX];
        return schema == SchemaType.BridgeBuilder && word.Word.Letters.StartsWith(rest, StringComparison.Ordinal)
            ? [rest, pieces[BridgeBuilderSchemaRules.DRAGGED_LETTERS_INDEX]]
            : pieces;
    }

    static int PlacesOf(SchemaType schema) =>
        schema switch
        {
            SchemaType.Tumbler => TumblerSchemaRules.MAX_LENGTH,
            SchemaType.FirstLetter => FirstLetterSchemaRules.MAX_LENGTH,
            SchemaType.Split => SplitSchemaRules.MAX_ARRAY_LENGTH,
            SchemaType.BridgeBuilder => BridgeBuilderSchemaRules.MAX_ARRAY_LENGTH,
            _ => 0,
        };

    static IEnumerable<string[]> Combinations(IReadOnlyList<IReadOnlyCollection<string>> places, int from)
    {
        if (from == places.Count)
        {
            yield return [];
            yield break;
        }
        foreach (var piece in places[from])
        foreach (var rest in Combinations(places, from + 1))
            yield return [piece, .. rest];
    }
}

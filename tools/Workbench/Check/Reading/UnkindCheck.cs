using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.WordSearch;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Phonics;
using Velmora.Math.Activity.Rules;

namespace Velmora.Workbench.Check;

/// <summary>
/// Nothing unkind on any screen: no game's pieces, beside one another at their places, may spell a listed word, and
/// every free-play mix and word search is played many times to see that the run-time guard keeps them kind.
/// </summary>
sealed record UnkindCheck(IReadOnlyList<string> Problems, string Counts)
{
    /// <summary>How many times each free-play mix and each word search is played.</summary>
    public const int Plays = 1000;

    /// <summary>The repository's list, which the game reads.</summary>
    public static string ShippedList(string assets) =>
        Path.Combine(assets, WordCheck.Variant, UnkindWords.PATH + ".txt");

    /// <summary>Runs a host of its own, so the thread must not have one.</summary>
    /// <param name="list">A file of unkind words, one a line, in place of the repository's.</param>
    public static UnkindCheck Run(string assets, string? list = null)
    {
        using var host = CheckHosts.Reading(assets);
        var findings = new Findings();
        var file = list ?? ShippedList(assets);
        if (!File.Exists(file))
            return new([$"{file}:1: There is no list of unkind words here."], "no unkind words");
        var unkind = UnkindWords.Parse(File.ReadAllText(file));
        if (unkind.Words.Count == 0)
            findings.Add(new SourceLocation(file, 1), "The list of unkind words is empty.");

        var content = new Shelf(assets, "content", findings, spoken: [], WordCheck.Variant);
        var samples = new Shelf(assets, "samples", findings, spoken: [], WordCheck.Variant);
        var games = content.Shipped.Concat(content.Named.Values).Concat(samples.Named.Values).OfType<ActivityConfig>();
        foreach (var game in games.Distinct())
            CheckPieces(game, unkind, findings);

        var played = new UnkindPlays(unkind, findings, host);
        if (content.Shipped.OfType<ConfigurableContentDatabase>().FirstOrDefault() is { } database)
            foreach (var course in database.Definitions.OfType<CourseDefinition>())
                played.FreePlay(course, content);
        foreach (var search in games.OfType<WordSearchActivityConfig>().Distinct())
            played.WordSearch(search);

        findings.TakeErrors(host);
        return new(findings.Problems, $"{unkind.Words.Count} unkind words, {played.Counts}");
    }

    /// <summary>The game's words and decoys, cut as it cuts them, must spell no listed word side by side.</summary>
    public static void CheckPieces(ActivityConfig game, UnkindWords unkind, Findings findings)
    {
        PhonicsWordConfig[] all = [.. game.Words, .. (game as IDecoyWords)?.IncorrectWords ?? []];
        if (all.Contains(null!) || UnkindCombinations.Places(all, game.SchemaType) is not { } places)
            return;
        string[] spelled = [.. UnkindCombinations.Spellings(places, all.Select(word => word.Word.Letters), unkind)];
        if (spelled.Length > 0)
            findings.Add(
                game,
                $"The {game.SchemaType} pieces of this game's words and decoys can spell {string.Join(", ", spelled.Select(word => $"\"{word}\""))}: "
                    + $"{string.Join(" | ", places.Select(place => string.Join(", ", place)))}. Choose other words."
            );
    }
}

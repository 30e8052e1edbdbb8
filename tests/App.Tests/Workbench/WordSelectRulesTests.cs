/*
 * Checks that a word game's config is reported when its word list cannot fill its rounds, and
 * passes when it can. A row's strings go through Read into phonics words, Config builds the game
 * from them, and Finds runs GameCheck.Check and searches the problems it collected. The bridge's
 * schema has a test of its own, since Config takes no schema. Finds is internal because the word
 * tumbler's tests end in the same check.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Phonics;
using Velmora.Math.Activity.Rules;
using Velmora.Workbench.Check;
using static Velmora.App.Tests.Reading.WordSelectVariantsTests;

namespace Velmora.App.Tests.Workbench;

public class WordSelectRulesTests() : GameTest(options => options with { Variant = VelmoraApp.ReadingVariant })
{
    // Each row: the game, its words and wrong words ("upper:"/"lower:" for letters), wordCount, wordsInRound, and
    // the problem found, or none.
    [Theory]
    [InlineData("WordSelectRhinoHatActivity", "cat hat bat mat", "pig", 4, 5, null)]
    [InlineData("WordSelectRhinoHatActivity", "cat hat bat mat", "pig wig", 5, 4, "There are 5 rounds")]
    [InlineData("WordSelectRhinoHatActivity", "cat hat bat mat rat", "", 5, 4, "at most wordsInRound")]
    [InlineData("WordSelectRhinoHatActivity", "cat hat bat mat rat", "pig", 3, 5, "are never shown")]
    [InlineData("WordSelectRhinoHatActivity", "cat hat", "pig", 2, 4, "4 hats need 4 words")]
    [InlineData("WordSelectAntBranchActivity", "upper:a b d", "lower:a b d m", 3, 3, null)]
    [InlineData("WordSelectAntBranchActivity", "upper:a b d", "lower:a b d m", 4, 3, "must be the same")]
    [InlineData("WordSelectAntBranchActivity", "upper:a b d", "lower:a b m", 3, 3, "D is matched by its twin")]
    [InlineData("WordSelectAntBranchActivity", "upper:a b", "upper:m lower:a b", 3, 3, "these have none: m")]
    [InlineData("WordSelectAntBranchActivity", "upper:x", "lower:x g s y", 3, 3, "x, g, s or y")]
    [InlineData("WordSelectAntBranchActivity", "cat hat", "pig", 3, 3, "needs 2 wrong words")]
    [InlineData("WordSelectBeeMazeActivity", "pig wig fig", "pin bin", 3, 3, null)]
    [InlineData("WordSelectBeeMazeActivity", "upper:a b", "upper:m t", 3, 3, null)]
    [InlineData("WordSelectBeeMazeActivity", "pig wig", "pin", 5, 5, "wordsInRound must be from 3 to 4")]
    [InlineData("WordSelectMeerkatCrossingActivity", "cat fan pig pin", "", 3, 3, null)]
    [InlineData("WordSelectMeerkatCrossingActivity", "cat hat bat fan", "", 3, 3, "only 2 different planks")]
    [InlineData("WordSelectMeerkatCrossingActivity", "cat fan", "", 2, 3, "3 planks need as many words")]
    public void A_games_word_list_must_fit_its_rounds(
        string game,
        string words,
        string wrong,
        int wordCount,
        int wordsInRound,
        string? problem
    )
    {
        // Enum.Parse throws on a name that is not an ActivityType, so a misspelt game fails its
        // row instead of passing unchecked. The wrong words go last, though the row gives them
        // before the counts.
        var config = Config(Enum.Parse<ActivityType>(game), Read(words), wordCount, wordsInRound, Read(wrong));

        Finds(config, problem);
    }

    /// <summary>Checks a game's config with its lines given, and looks for the problem, or for none.</summary>
    internal static void Finds(ActivityConfig config, string? problem)
    {
        // Both lines are filled in here because a row without a problem asserts an empty list, so
        // a finding about any other part of the config would fail it as well.
        config.IntroductionAudio = config.CompleteAudio = Voice.Line("Hello.");
        var findings = new Findings();

        GameCheck.Check(config, findings);

        // With a problem given, one finding that contains the fragment is enough and others may
        // stand beside it. The match is case-sensitive, so rewording a message in the check means
        // changing the rows here.
        if (problem is null)
            Assert.Empty(findings.Problems);
        else
            Assert.Contains(findings.Problems, found => found.Contains(problem));
    }

    [Fact]
    public void The_bridge_needs_its_schema()
    {
        var config = Config(ActivityType.WordSelectMeerkatCrossingActivity, Read("cat fan pig"), 3, 3, []);
        // Set after Config has returned, so that it replaces whatever schema Config chose. The
        // expected message names BridgeBuilder, which this is not.
        config.SchemaType = SchemaType.FullWord;
        var findings = new Findings();

        GameCheck.Check(config, findings);

        Assert.Contains(findings.Problems, found => found.Contains("schemaType is BridgeBuilder"));
    }

    // "upper:a b lower:c" reads A, B and c; plain words are picture words.
    static PhonicsWordConfig[] Read(string words)
    {
        List<PhonicsWordConfig> read = [];
        // The folder carries over from word to word until another prefix replaces it: "upper:m
        // lower:a b" gives upper m, lower a and lower b. Nothing sets it back to empty, so plain
        // picture words must come before any prefixed letter.
        var folder = "";
        foreach (var word in words.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = word.Split(':');
            if (parts.Length == 2)
                folder = parts[0];
            // The last part is the name with or without a prefix: "upper:a" splits into two parts
            // and "cat" into one.
            var name = parts[^1];
            read.AddRange(folder == "" ? Words(name) : Letters(folder, name));
        }
        return [.. read];
    }
}

/*
 * Checks that a word tumbler's letters cannot be combined into a listed unkind word. Soup builds a
 * game from shipped words and decoys, and Check runs UnkindCheck.CheckPieces on it with a chosen
 * list. The decoys matter as much as the words, since their letters join the same reels.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.WordTumbler;
using Velmora.CorePlatform.Phonics;
using Velmora.Math.Activity.Rules;
using Velmora.Workbench.Check;

namespace Velmora.App.Tests.Workbench;

public class UnkindCheckTests() : GameTest(options => options with { Variant = VelmoraApp.ReadingVariant })
{
    [Fact]
    public void A_game_whose_pieces_can_spell_a_listed_word_fails_the_check_and_names_it()
    {
        // The short-o word soup as it was: its reels {d, l, f} {o, a, i} {g, x, t}.
        var findings = Check(Soup("abc/d/dog abc/l/log abc/x/fox", "short-a/cat short-i/pig"), UnkindWords.Shipped);

        // None of the five words is the listed one; it arises across them, with f from fox, a from
        // cat and g from dog.
        Assert.Contains(findings.Problems, problem => problem.Contains("can spell \"fag\""));
    }

    [Fact]
    public void The_rebuilt_soup_spells_nothing_listed_but_a_school_can_list_more()
    {
        // The same soup is checked against two lists, so only the list can account for the
        // different results. It can spell bug with b from box, u from bun and g from dog.
        var soup = Soup("abc/d/dog abc/l/log abc/x/box", "short-e/pen short-u/bun");

        Assert.Empty(Check(soup, UnkindWords.Shipped).Problems);
        Assert.Contains(
            Check(soup, UnkindWords.Parse("bug\ndog\n")).Problems,
            problem => problem.Contains("can spell \"bug\"")
        );
    }

    static Findings Check(ActivityConfig game, UnkindWords unkind)
    {
        var findings = new Findings();
        UnkindCheck.CheckPieces(game, unkind, findings);
        return findings;
    }

    static WordTumblerActivityConfig Soup(string words, string decoys) =>
        new()
        {
            ActivityType = ActivityType.WordTumblerCrocPotActivity,
            SchemaType = SchemaType.Tumbler,
            Words = Load(words),
            IncorrectWords = Load(decoys),
            WordCount = 3,
        };

    // Paths are relative to Words/, so "abc/d/dog" loads Words/abc/d/dog.
    static PhonicsWordConfig[] Load(string words) =>
        [.. words.Split(' ').Select(word => Resources.Require<PhonicsWordConfig>($"Words/{word}"))];
}

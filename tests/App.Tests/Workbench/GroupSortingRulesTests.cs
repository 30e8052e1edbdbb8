/*
 * Tests the limits of the group sorting game on configs built in memory. Config, from
 * GroupSortingTests, turns a row's text into rounds, the test adds spoken lines and makes at most
 * one named change, and GameCheck.Check collects the problems. A row without a problem must leave
 * the findings empty.
 */
using Velmora.CorePlatform.Activity.GroupSorting;
using Velmora.Math.Activity.Rules;
using Velmora.Workbench.Check;
using static Velmora.App.Tests.Reading.GroupSortingTests;

namespace Velmora.App.Tests.Workbench;

public class GroupSortingRulesTests() : GameTest(options => options with { Variant = VelmoraApp.ReadingVariant })
{
    // Each row: the rounds ("key:word word key:word"), a change to the config, and the problem found, or none.
    [Theory]
    [InlineData("at:hat bat an:fan van|a:bag jam i:wig fin", "", null)]
    [InlineData("at:hat bat an:fan van|a:bag i:wig fin", "", "Round 2 asks 4 words but has 3")]
    [InlineData("at:hat an:fan ap:cap ag:bag", "", "The baskets of round 1 must be from 2 to 3")]
    [InlineData("at:hat bat an:fan van", "rounds", "roundSortGroups (1) and roundWordGroups (1) each need 2")]
    [InlineData("at:hat bat an:fan van", "unsigned", "no basket of it")]
    [InlineData("at:hat bat an:fan van", "twice", "stand twice in round 1: hat")]
    [InlineData("at:hat bat an:fan van", "unlisted", "not listed in words: van")]
    public void Every_round_sorts_enough_words_into_baskets_that_it_shows(string rounds, string change, string? problem)
    {
        // A bar separates the rounds. In the second row, round 2 holds bag, wig and fin: three
        // words where four are asked.
        var config = Config(rounds.Split('|'));
        config.IntroductionAudio = config.CompleteAudio = Voice.Line("Hello.");
        config.RepeatSingleWordAudio = config.RepeatMultipleWordsAudio = Voice.Line("Hello.");
        var first = config.RoundWordGroups[0].GroupedWordConfigs;
        // An empty change matches no case, so the config stays as the row's text describes it.
        switch (change)
        {
            case "rounds":
                // Both lists of groups still hold one round, so each falls short of the two now
                // asked.
                config.Rounds = 2;
                break;
            case "unsigned":
                // Only the first basket's sign is kept, which leaves fan and van without a basket.
                config.RoundSortGroups[0] = new([.. config.RoundSortGroups[0].SortGroups.Take(1)]);
                break;
            case "twice":
                // Puts hat, the first word of the first basket, into the second basket as well.
                first[1] = first[1] with { WordConfigs = [.. first[1].WordConfigs, first[0].WordConfigs[0]] };
                break;
            case "unlisted":
                // Drops van from the listed words while round 1 still asks for it.
                config.Words = config.Words[..^1];
                break;
        }
        var findings = new Findings();

        GameCheck.Check(config, findings);

        if (problem is null)
            Assert.Empty(findings.Problems);
        else
            Assert.Contains(findings.Problems, found => found.Contains(problem));
    }
}

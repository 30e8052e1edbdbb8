/*
 * Checks the rounds of a word timing game: that there are as many as the config promises, that
 * each is as full as wordCount says, and that a word's distractors are few enough, different from
 * one another and from the word. The test unpacks a row's compact string into nested round and
 * word configs, runs GameCheck.Check on the result and looks for the expected fragment among the
 * problems.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.WordTiming;
using Velmora.Math.Activity.Rules;
using Velmora.Workbench.Check;
using static Velmora.App.Tests.Reading.WordSelectVariantsTests;

namespace Velmora.App.Tests.Workbench;

public class WordTimingRulesTests() : GameTest(options => options with { Variant = VelmoraApp.ReadingVariant })
{
    // Each row: the rounds, separated by "|", each of words as "word:distractor,distractor"; wordCount; rounds; and the
    // problem found, or none.
    [Theory]
    [InlineData("cat:cap,can fan:fat | pig:pin", 1, 2, null)]
    [InlineData("cat:cap,can", 1, 2, "2 rounds need as many roundWordConfigs, but there are 1")]
    [InlineData("cat:cap,can | pig:pin", 2, 2, "Round 1 plays 2 words, but holds 1")]
    [InlineData("cat:cap,cat", 1, 1, "\"cat\" passes with 1 to 4 other words, each different and none \"cat\"")]
    [InlineData("cat:cap,cap", 1, 1, "each different")]
    [InlineData("cat:", 1, 1, "\"cat\" passes with 1 to 4 other words")]
    [InlineData("cat:a,b,c,d,e", 1, 1, "\"cat\" passes with 1 to 4 other words")]
    [InlineData("cat:cap", 1, 0, "rounds, the number of rounds, is at least 1")]
    public void Each_round_holds_its_words_and_each_word_is_the_only_sign_that_reads_it(
        string rounds,
        int wordCount,
        int roundCount,
        string? problem
    )
    {
        // The string is cut at "|" into rounds, at spaces into words and at ":" into a word and
        // its distractors, so "cat:cap,can fan:fat | pig:pin" gives a round of two words and a
        // round of one. Spaces around the bar vanish with the empty entries. The colon is
        // required, as parts[1] is read regardless; "cat:" leaves it empty and so gives a word
        // with no distractors.
        var config = new WordTimingActivityConfig
        {
            ActivityType = ActivityType.WhackItActivity,
            SchemaType = CorePlatform.Phonics.SchemaType.FullWord,
            WordCount = wordCount,
            Rounds = roundCount,
            RoundWordConfigs =
            [
                .. rounds
                    .Split('|')
                    .Select(round => new RoundWordConfigs([
                        .. round
                            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                            .Select(entry => entry.Split(':'))
                            .Select(parts => new TimingWordConfig(
                                Words(parts[0])[0],
                                parts[1].Split(',', StringSplitOptions.RemoveEmptyEntries)
                            )),
                    ])),
            ],
        };
        config.IntroductionAudio = config.CompleteAudio = Voice.Line("Hello.");
        var findings = new Findings();

        GameCheck.Check(config, findings);

        // Comparing with an empty list, where a row expects no problem, shows the unexpected
        // findings when it fails.
        if (problem is null)
            Assert.Equal([], findings.Problems);
        else
            Assert.Contains(findings.Problems, found => found.Contains(problem));
    }
}

/*
 * Checks the word lists of the two typing games through GameCheck. Each row's words pass through
 * Read, which builds ordinary picture words, single capitals without a picture, or the mixed-case
 * "Cat", and the finished config is checked once. The games differ on pictures: "cat X" passes
 * where the word is seen and fails where it is only heard.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.TypeWord;
using Velmora.CorePlatform.Phonics;
using Velmora.Math.Activity.Rules;
using Velmora.Workbench.Check;
using static Velmora.App.Tests.Reading.WordSelectVariantsTests;

namespace Velmora.App.Tests.Workbench;

public class TypeWordRulesTests() : GameTest(options => options with { Variant = VelmoraApp.ReadingVariant })
{
    // Each row: the game, the words (a plain word is a picture word, "X" a capital letter, shown without a picture),
    // wordCount, and the problem found, or none.
    [Theory]
    [InlineData("HearAndSpellActivity", "cat map jam", 3, null)]
    [InlineData("HearAndSpellActivity", "cat map", 3, "3 rounds play 3 different words, but there are 2")]
    [InlineData("HearAndSpellActivity", "cat map cat", 2, "These words are there twice: cat")]
    [InlineData("SeeAndSpellActivity", "cat map", 0, "wordCount, the number of rounds, is at least 1")]
    [InlineData("SeeAndSpellActivity", "cat Cat", 1, "\"Cat\" is typed on the keys of one case")]
    [InlineData("SeeAndSpellActivity", "cat X", 1, null)]
    [InlineData("HearAndSpellActivity", "cat X", 1, "\"X\" has a picture, since the word is not shown")]
    public void The_words_must_be_typed_on_one_case_of_keys_and_fill_the_rounds(
        string game,
        string words,
        int wordCount,
        string? problem
    )
    {
        var config = new TypeWordActivityConfig
        {
            ActivityType = Enum.Parse<ActivityType>(game),
            SchemaType = SchemaType.FullWord,
            WordCount = wordCount,
            Words = [.. words.Split(' ').Select(Read)],
        };
        // Both clips are set before the check, because a row without a problem allows no finding
        // of any kind.
        config.IntroductionAudio = config.CompleteAudio = Voice.Line("Hello.");
        var findings = new Findings();

        GameCheck.Check(config, findings);

        // Comparing with an empty list accepts no findings at all, while the other branch is
        // content with one match among several.
        if (problem is null)
            Assert.Equal([], findings.Problems);
        else
            Assert.Contains(findings.Problems, found => found.Contains(problem));
    }

    // The list pattern matches any string of one character, so it must come before the catch-all.
    // Only Word is copied from the letter, which leaves Icon unset. "Cat" borrows the icon of cat,
    // so its mixed case is what sets it apart from a word that passes.
    static PhonicsWordConfig Read(string word) =>
        word switch
        {
            [var capital] => new() { Word = Letters("upper", $"{capital}")[0].Word },
            "Cat" => new()
            {
                Word = new() { Letters = "Cat", AudioClip = Voice.Line("cat") },
                Icon = Words("cat")[0].Icon,
            },
            _ => Words(word)[0],
        };
}

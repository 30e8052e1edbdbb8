/*
 * Checks that a word tumbler's reels can spell the words it asks for, without an answer showing at
 * the start. A row becomes a WordTumblerActivityConfig, and WordSelectRulesTests.Finds adds the
 * spoken lines, runs the check and compares the problems.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.WordTumbler;
using Velmora.CorePlatform.Phonics;
using static Velmora.App.Tests.Reading.WordSelectVariantsTests;

namespace Velmora.App.Tests.Workbench;

public class WordTumblerRulesTests() : GameTest(options => options with { Variant = VelmoraApp.ReadingVariant })
{
    // Each row: the words, the decoys, the rounds, and the problem found, or none.
    [Theory]
    [InlineData("cat hat can pan", "pig fin", 4, null)]
    [InlineData("cat hat", "", 2, null)]
    [InlineData("cat hat mat bat", "", 4, "The left reel holds 3 pieces, but the words need 4")]
    [InlineData("cat hat", "", 3, "There are 3 rounds")]
    [InlineData("cat", "", 1, "Every reel holds a single piece")]
    public void Every_word_asked_must_be_spellable_from_the_reels_and_not_showing_at_the_start(
        string words,
        string decoys,
        int rounds,
        string? problem
    )
    {
        // WordCount takes the row's number of rounds, which may differ from the number of words:
        // "cat hat" with 3 rounds is reported. No decoys means an empty list, made without calling
        // Words on an empty string.
        var config = new WordTumblerActivityConfig
        {
            ActivityType = ActivityType.WordTumblerCrocPotActivity,
            SchemaType = SchemaType.Tumbler,
            Words = Words(words),
            IncorrectWords = decoys == "" ? [] : Words(decoys),
            WordCount = rounds,
        };

        WordSelectRulesTests.Finds(config, problem);
    }
}

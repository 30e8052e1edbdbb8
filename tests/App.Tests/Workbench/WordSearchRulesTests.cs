/*
 * Checks the word search rules on how many words are hidden and which letters fill the remaining
 * cells, handing each config to the Finds helper shared with WordSelectRulesTests.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.WordSearch;
using static Velmora.App.Tests.Reading.WordSelectVariantsTests;

namespace Velmora.App.Tests.Workbench;

public class WordSearchRulesTests() : GameTest(options => options with { Variant = VelmoraApp.ReadingVariant })
{
    // These 26 letters, repeats included, avoid every letter of cat, map, jam, fan and bag, so
    // only the row that adds c breaks the rule on fillers.
    const string Fillers = "d e h i k l o r s u v w y z d e h o r s u w y k l i";

    // Each row: the words, how many are hidden, the filler letters, and the problem found, or none.
    [Theory]
    [InlineData("cat map jam fan", 4, Fillers, null)]
    [InlineData("cat map jam fan", 4, "d e h i k l o r s u v w y z", "only 14 fillers")]
    [InlineData("cat map", 2, "", null)]
    [InlineData("cat map", 1, "", "only 26 fillers")]
    [InlineData("cat map jam fan", 4, Fillers + " c", "The fillers c are letters of the words")]
    [InlineData("cat map jam fan bag", 5, Fillers, "wordCount must be from 1 to 4")]
    [InlineData("cat map", 3, Fillers, "3 words are to be hidden, but there are 2")]
    public void The_grid_must_hide_every_word_and_have_a_filler_for_every_empty_cell(
        string words,
        int wordCount,
        string fillers,
        string? problem
    )
    {
        // With no fillers listed, two hidden words pass but one fails with "only 26 fillers",
        // because fewer hidden letters leave more cells to fill.
        var config = new WordSearchActivityConfig
        {
            ActivityType = ActivityType.WordSearchActivity,
            Words = Words(words),
            WordCount = wordCount,
            IncorrectWords = fillers == "" ? [] : Letters("lower", fillers),
        };

        WordSelectRulesTests.Finds(config, problem);
    }
}

/*
 * Checks how activity data is turned into text and how a config is copied. The first tests cover
 * number formatting, answer options and fraction bars as plain text conversions. The last sends a
 * config through ActivityConfigData, narrows it to a review word, and writes it into a new config.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Phonics;
using Velmora.Math.Shared;
using Velmora.Math.Utils;

namespace Velmora.App.Tests.Activities;

public sealed class ActivityDataTests : GameTest
{
    /// <summary>
    /// Outer spaces go only when a separator is added: " 1234 " is trimmed, but " 123 " comes back
    /// as it was.
    /// </summary>
    [Theory]
    [InlineData(" 1234 ", "1,234")]
    [InlineData("1234567.25", "1,234,567.25")]
    [InlineData(" 123 ", " 123 ")]
    [InlineData("1234a", "1234a")]
    public void Thousands_are_separated_only_in_numbers(string text, string expected) =>
        Assert.Equal(expected, ActivityDataUtilities.FormatNumberString(text));

    /// <summary>
    /// In these rows one underscore means the part after it is compared, and two mean the part
    /// before the first. The display text keeps the underscores.
    /// </summary>
    [Theory]
    [InlineData(" 1200", "1,200", "1,200")]
    [InlineData("5_1,200", "1,200", "5_1,200")]
    [InlineData("1200_x_y", "1,200", "1200_x_y")]
    [InlineData("3/4 ", "3/4", "3/4")]
    public void An_option_is_compared_by_its_number_but_shown_as_written(string text, string compared, string shown) =>
        Assert.Equal((compared, shown), (text.ToMultipleChoiceStringValue(), text.ToMultipleChoiceDisplayValue()));

    /// <summary>
    /// Both texts reduce to the key "1,000"; the value must stay the answer's 1 and not become the
    /// distractor's 2.
    /// </summary>
    [Fact]
    public void An_answer_wins_over_a_distractor_that_reads_the_same() =>
        Assert.Equal(
            new Dictionary<string, int> { ["1,000"] = 1 },
            ActivityDataUtilities.ToAnswerOptionDictionary(
                new() { Answers = [new("1000", 1)], Distractors = [new("x_1000", 2)] }
            )
        );

    /// <summary>
    /// Without a slash there is no bar. Terms of one or two digits get one underscore, and three
    /// digits get two.
    /// </summary>
    [Fact]
    public void A_fraction_bar_grows_with_the_longer_term() =>
        Assert.Equal(
            ["", "_", "_", "__"],
            new[] { "12", "1/2", "12/25", "125/7" }.Select(text => text.GetFractionBarText())
        );

    // A unit review narrows an activity's words through the flat copy of its config.
    [Theory]
    [InlineData("cat", "cat")]
    [InlineData("", "dog cat cat")]
    [InlineData("fox", "dog cat cat")]
    public void A_review_keeps_only_the_first_of_its_word_and_the_copy_comes_back_under_its_name(
        string word,
        string kept
    )
    {
        var config = new ActivityConfig
        {
            Name = "Onx_Unit_2_Select",
            Words = [.. "dog cat cat".Split(' ').Select(Word)],
        };
        var data = new ActivityConfigData(config);

        // The count comes from the second argument, so it is 3 even when a single word is left.
        data.OverrideWordRules(word, 3);
        var copy = new ActivityConfig();
        copy.UpdateValues(data);

        Assert.Equal((kept, 3), (string.Join(' ', copy.GetLearningWords()!), copy.WordCount));
        Assert.Equal("Onx_Unit_2_Select", copy.Identifier);
        // The word objects are passed on, not rebuilt. The first "cat" is at index 1 in the source
        // and moves to 0 once "dog" is gone.
        Assert.Same(config.Words[1], copy.Words[word == "cat" ? 0 : 1]);
        // The same words under this other name give no learning words, so the name decides whether
        // they are filled in.
        Assert.Null(
            new ActivityConfigData(new ActivityConfig { Name = "ABC_Unit_1", Words = copy.Words }).LearningWords
        );
    }

    static PhonicsWordConfig Word(string letters) => new() { Word = new() { Letters = letters } };
}

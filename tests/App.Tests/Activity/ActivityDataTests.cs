using Velmora.Math.Shared;
using Velmora.Math.Utils;

namespace Velmora.App.Tests.Activities;

public sealed class ActivityDataTests : HostedTest
{
    [Theory]
    [InlineData(" 1234 ", "1,234")]
    [InlineData("1234567.25", "1,234,567.25")]
    [InlineData(" 123 ", " 123 ")]
    [InlineData("1234a", "1234a")]
    public void Thousands_are_separated_only_in_numbers(string text, string expected) =>
        Assert.Equal(expected, ActivityDataUtilities.FormatNumberString(text));

    [Theory]
    [InlineData(" 1200", "1,200", "1,200")]
    [InlineData("5_1,200", "1,200", "5_1,200")]
    [InlineData("1200_x_y", "1,200", "1200_x_y")]
    [InlineData("3/4 ", "3/4", "3/4")]
    public void An_option_is_compared_by_its_number_but_shown_as_written(string text, string compared, string shown) =>
        Assert.Equal((compared, shown), (text.ToMultipleChoiceStringValue(), text.ToMultipleChoiceDisplayValue()));

    [Fact]
    public void An_answer_wins_over_a_distractor_that_reads_the_same() =>
        Assert.Equal(
            new Dictionary<string, int> { ["1,000"] = 1 },
            ActivityDataUtilities.ToAnswerOptionDictionary(
                new() { Answers = [new("1000", 1)], Distractors = [new("x_1000", 2)] }
            )
        );

    [Fact]
    public void A_fraction_bar_grows_with_the_longer_term() =>
        Assert.Equal(
            ["", "_", "_", "__"],
            new[] { "12", "1/2", "12/25", "125/7" }.Select(text => text.GetFractionBarText())
        );
}

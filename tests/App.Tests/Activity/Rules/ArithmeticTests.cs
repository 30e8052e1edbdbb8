/*
 * Checks how the text of a question is read as maths. Arithmetic decides whether an answer solves
 * a sum and evaluates plain expressions, throwing FormatException on what it cannot read, while
 * Numbers.In picks the numbers out of prose. The tests are tables of text and expected result and
 * need no game host.
 */
using Velmora.Math.Activity.Rules;

namespace Velmora.App.Tests.Activities;

public class ArithmeticTests
{
    /// <summary>
    /// The answer fills a question mark, a blank, a letter or the open right side, and may itself
    /// be a sign. Equal operators go from left to right, so 10 - 3 - 2 is 5. A slash binds tighter
    /// than ÷, so 1 ÷ 1/3 is 3.
    /// </summary>
    [Theory]
    [InlineData("2 + 3 x 4", "14")]
    [InlineData("(2 + 3) × 4", "20")]
    [InlineData("10 - 3 - 2 =", "5")]
    [InlineData("24 ÷ 4 ÷ 2 = ?", "3")]
    [InlineData("1/4 + 1/4", "1/2")]
    [InlineData("1.25 + 0.5", "1.75")]
    [InlineData("1 ÷ 1/3", "3")]
    [InlineData("?/4 = 1/2", "2")]
    [InlineData("1,000 − 1", "999")]
    [InlineData("4 + __ = 5 + 2", "3")]
    [InlineData("<b>7</b> ? 9", "<")]
    [InlineData("3 < ? < 5", "4")]
    [InlineData("n + 18 = 50", "32")]
    [InlineData("b + b = 10", "5")]
    [InlineData("3 x 4 = m", "12")]
    public void Only_the_right_answer_solves_a_sum(string question, string answer)
    {
        Assert.True(Arithmetic.IsWritten(question));
        Assert.True(Arithmetic.IsSolvedBy(question, answer));
        // The wrong answer is 6 for each row but the comparison, so a new row must not have 6 as a
        // right answer.
        Assert.False(Arithmetic.IsSolvedBy(question, answer == "<" ? ">" : "6"));
    }

    [Theory]
    [InlineData("3 + 4 = 8", "False", "True")]
    [InlineData("3 + 4", "odd", "even")]
    [InlineData("12", "even", "odd")]
    public void Words_can_judge_a_sum(string question, string right, string wrong) =>
        Assert.Equal((true, false), (Arithmetic.IsSolvedBy(question, right), Arithmetic.IsSolvedBy(question, wrong)));

    /// <summary>
    /// In the last row the gap is the number being rounded: 450 goes up to 500, but 550 goes up to
    /// 600.
    /// </summary>
    [Theory]
    [InlineData("round(44, 10)", "40", "50")]
    [InlineData("round(45, 10)", "50", "40")]
    [InlineData("round(349, 100)", "300", "400")]
    [InlineData("round(?, 100) = 500", "450", "550")]
    public void Rounding_goes_up_from_halfway(string question, string right, string wrong) =>
        Assert.Equal((true, false), (Arithmetic.IsSolvedBy(question, right), Arithmetic.IsSolvedBy(question, wrong)));

    /// <summary>
    /// Assert.Throws wants this exact exception type, so division by zero too has to surface as a
    /// FormatException.
    /// </summary>
    [Theory]
    [InlineData("3 +")]
    [InlineData("round(47)")]
    [InlineData("(3 + 4")]
    [InlineData("3 4")]
    [InlineData("5 ÷ 0")]
    [InlineData("3 apples")]
    public void Nonsense_is_refused(string expression) =>
        Assert.Throws<FormatException>(() => Arithmetic.Evaluate(expression));

    /// <summary>
    /// Fractions stay unreduced, so 0.5 gives 5/10 and 2 eighths gives 2/8. Plural place names
    /// count units, so two hundreds gives 2, while two hundred six gives 206. An ordinal such as
    /// the third fish is no number, the dash in 9-4 makes no negative, and digits inside a tag are
    /// skipped.
    /// </summary>
    [Theory]
    [InlineData("Seven times eight", "7 8")]
    [InlineData("Add 0.5 to 2. Then 3.", "5/10 2 3")]
    [InlineData("twenty-one, twenty, one and forty two", "21 20 1 42")]
    [InlineData("two hundred six and a hundred ten", "206 110")]
    [InlineData("one thousand is 1,000", "1000 1000")]
    [InlineData("two hundreds, 4 tens and zero ones", "2 4 0")]
    [InlineData("three quarters, a third, half, 2 eighths, 5 over 6, 1/2", "3/4 1/3 1/2 2/8 5/6 1/2")]
    [InlineData("The third fish has 9-4 <size=40>spots</size>", "9 4")]
    public void Numbers_are_read_from_words_and_digits(string text, string numbers) =>
        Assert.Equal(numbers, string.Join(' ', Numbers.In(text)));
}

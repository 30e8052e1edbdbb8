/*
 * Checks that the rules for ten frames, the bucket and dots to group notice when a question's
 * numbers disagree with its text or leave the allowed range. Each row becomes one question, laid
 * over the config of a matching sample and passed to AssertFinds with part of the expected
 * message. The spoken line is always made from the row's own text, so the two agree and the
 * numbers alone are under test.
 */
using Velmora.Math.Activity;
using Velmora.Math.Activity.TouchToColor;
using Velmora.Math.Shared;

namespace Velmora.App.Tests.Activities;

public sealed class CountRulesTests : RulesTest
{
    /// <summary>
    /// In the subtraction sample the answer is what remains: 8 take away 3 leaves 5, so 5 is sound
    /// and 3 is not. A mark that starts at 7 is refused for an answer of 7, as it may be at most
    /// one less. The row with 10 - 10 is true but fails on range.
    /// </summary>
    [Theory]
    [InlineData("TenFramesColour", "Show 7", 0, 8, "The answer is 7, not 8")]
    [InlineData("TenFramesColour", "Show 41", 0, 41, "from 0 to 40")]
    [InlineData("TenFramesColour", "Show 7", 7, 7, "one less than the answer")]
    [InlineData("TenFramesSubtract", "Take away 3", 8, 5, null)]
    [InlineData("TenFramesSubtract", "Take away 3", 8, 3, "does not leave 3")]
    [InlineData("TenFramesSubtract", "8 - 3 = ?", 9, 5, "does not start from 9")]
    [InlineData("TenFramesSubtract", "10 - 10 = ?", 10, 0, "from 1 to 9")]
    public void Ten_frames_must_agree_with_the_text(
        string sample,
        string text,
        int start,
        int answer,
        string? problem
    ) =>
        AssertFinds(
            problem,
            Samples.Load(sample),
            new TouchToColorQuestionData
            {
                OnScreenText = text,
                StartingMark = start,
                Answer = answer,
                EquationAudio = Voice.Line(text),
            }
        );

    /// <summary>
    /// The first row is false, as 3 + 2 is 5. The second agrees with its text and fails only
    /// because 21 is one past the limit.
    /// </summary>
    [Theory]
    [InlineData("3 + 2 = ?", 6, "does not solve")]
    [InlineData("Take out 21", 21, "from 1 to 20")]
    public void The_bucket_must_agree_with_the_text(string text, int answer, string problem) =>
        AssertFinds(
            problem,
            Samples.Load("BucketCounter"),
            new EquationWithAnswer
            {
                Equation = text,
                Answer = answer,
                EquationAudio = Voice.Line(text),
            }
        );

    /// <summary>
    /// The text, the dots and the answer must fit together: 12 ÷ 3 needs 12 dots and the answer 4.
    /// The last two rows are true sums whose dots or answer fall outside the range.
    /// </summary>
    [Theory]
    [InlineData("12 ÷ 3 = ?", "12", 3, "does not solve")]
    [InlineData("12 ÷ 3 = ?", "13", 4, "13 dots are shown")]
    [InlineData("40 ÷ 5 = ?", "40", 8, "from 1 to 36")]
    [InlineData("3 - 3 = ?", "3", 0, "from 1 to 999")]
    public void The_dots_to_group_must_agree_with_the_text(string text, string dots, int answer, string problem) =>
        AssertFinds(
            problem,
            Samples.Load("TouchToGroup"),
            new TouchToGroupEquation
            {
                OnScreenText = text,
                OnScreenText2 = dots,
                Answer = answer,
                EquationAudio = Voice.Line(text),
            }
        );
}

/*
 * Spoils one piece of a shipped maths sample per row and expects the content check to report the
 * mistake. SampleAssets writes the altered sample into a temporary folder, ContentCheck.Run reads
 * that folder, and the row passes if a problem contains the expected text.
 */
using Velmora.Math.Activity.Rules;
using Velmora.Workbench.Check;

namespace Velmora.App.Tests.Workbench;

public sealed class ChoiceRulesTests
{
    /// <summary>
    /// In the first row "fish-3 + groups" becomes "fish-3 - groups", and the finding shows the sum
    /// as worked out from the pictures: 3 - 2, which the unchanged answer 5 does not solve.
    /// </summary>
    [Theory]
    [InlineData("review", "fish-3 + groups", "fish-3 - groups", "5 does not solve \"3 - 2\"")]
    [InlineData("review", "equation: groups/shell-4", "equation: groups/apple-5", "4 does not solve \"5\"")]
    [InlineData("review", "[ten-frames/7]", "[]", "cachedSprites has no picture ten-frames/7")]
    [InlineData("review", "ten-frames/7", "ten-frames/6", "The picture shows 6")]
    [InlineData("review", "[1/3, 3/4, 2/8]", "[1/3, 4/8]", "The distractor 4/8 is also right")]
    [InlineData("select-the-answers", "[15, 49, 50]", "[15, 49, 50, 1]", "The number of distractors")]
    [InlineData("select-the-answers", "incorrectSkipAudio: !say", "questionSkipAudio: !say", "not questionSkipAudio")]
    [InlineData("listen-up", "correctAnswerIndex: 1", "correctAnswerIndex: 0", "even does not solve")]
    [InlineData("listen-up", "correctAnswerIndex: 1", "correctAnswerIndex: 2", "correctAnswerIndex must be")]
    [InlineData("listen-up", "[2, 1, 3]", "[2, 1, 3, 4]", "The number of answers")]
    [InlineData("falling-objects", "answer: 18", "answer: 19", "The answer is 18, not 19")]
    [InlineData("falling-objects", "[6, x, 3]", "[6, x, 3, =]", "two or three numbers")]
    public void A_mistake_in_a_sample_is_found(string sample, string sound, string broken, string expected)
    {
        using var assets = new SampleAssets("localisation");
        assets.Write($"maths/samples/{sample}.yaml", sound, broken);

        // Only part of one problem has to match, so further findings do not fail a row.
        Assert.Contains(ContentCheck.Run(assets.Path, false).Problems, problem => problem.Contains(expected));
    }
}

/*
 * Puts a wrong or untypable answer into the first question of each sample and expects its
 * activity's rules to report it, with SpoiledSample.AssertFound checking the question before and
 * after.
 */
using Velmora.Math;
using Velmora.Math.Activity;
using Velmora.Math.Shared;

namespace Velmora.App.Tests.Workbench;

public sealed class TypedEquationRulesTests : GameTest
{
    /// <summary>
    /// One lambda serves two question types: the cast that does not fit gives null and its
    /// assignment is skipped. What can be typed depends on the sample: "3+4" cannot be typed in
    /// SeeAndSpellRow, but in SeeAndSpellOperations it fails only as a wrong solution.
    /// </summary>
    [Theory]
    [InlineData("SeeAndSpellRow", "8", "does not solve")]
    [InlineData("SeeAndSpellRow", "3+4", "cannot be typed")]
    [InlineData("SeeAndSpellColumn", "123456", "The length of the answer")]
    [InlineData("SeeAndSpellDecimal", "2.05", "does not solve")]
    [InlineData("SeeAndSpellOperations", "3+4", "does not solve")]
    [InlineData("SeeAndSpellPictures", "9", "has no picture 9")]
    [InlineData("MagnifyPicture", "5", "does not solve")]
    [InlineData("DistributivePropertyNumber", "3", "does not solve")]
    [InlineData("DistributivePropertyExpression", "3 x 3", "does not solve")]
    [InlineData("DistributivePropertyExpression", "(3x2)", "cannot be typed")]
    public void A_spoiled_answer_is_found(string sample, string answer, string problem) =>
        SpoiledSample.AssertFound<IActivityQuestion>(
            sample,
            question =>
            {
                (question as SeeAndSpellEquation)?.answer = answer;
                (question as DistributivePropertyQuestionData)?.AnswerValues[^1].equationData.textContent = answer;
            },
            problem
        );
}

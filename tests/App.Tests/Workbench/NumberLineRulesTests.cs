/*
 * Gives a fraction number line sample a wrong start or end and expects the check to refuse it.
 */
using Velmora.Math.Shared;

namespace Velmora.App.Tests.Workbench;

public sealed class NumberLineRulesTests : GameTest
{
    [Theory]
    [InlineData(0, 2, "does not solve")]
    [InlineData(1, 3, "A line of parts starts at 0")]
    public void A_fraction_is_placed_by_hopping_its_parts_from_zero(int start, int end, string problem) =>
        SpoiledSample.AssertFound<NumberLineEquation>(
            "NumberLineFractions",
            question =>
            {
                (question.startingNumber, question.inputAnswer) = (start, end);
                // Lists each whole step after the start: 0 to 2 gives 1 and 2.
                question.answers = [.. Enumerable.Range(start + 1, end - start)];
            },
            problem
        );
}

/*
 * Answers grid questions either by typing numbers or by highlighting cells. The shared Prepare
 * does both, from the pairs of cell and number that each subclass works out.
 */
using Velmora.Math.Activity;
using Velmora.Math.Activity.Grids;
using Velmora.Math.Activity.MultiplicationGrid;

namespace Velmora.Autoplay;

abstract class GridPlayer<TActivity, TConfig> : ActivityPlayer<TActivity>
    where TActivity : GridActivity<TConfig>
    where TConfig : GridActivityConfig
{
    protected NumberGridItem[] Cells => Activity.Grid.GridItems;

    /// <summary>Worked out from the question, not read from the grid's own targets.</summary>
    protected abstract (NumberGridItem Cell, int Number)[] Answers { get; }

    public override void Prepare(bool rightly)
    {
        var answers = Answers;
        if (Activity.Config.UseFillIn)
        {
            foreach (var (_, number) in answers)
                Host.TapKeys($"{(rightly ? number : WithAnotherLastDigit(number))}");
            return;
        }
        var wanted = answers.Select(answer => answer.Cell).ToList();
        // Swaps one right cell for the last interactable cell outside the answer, so the number of
        // chosen cells stays the same.
        if (!rightly)
            wanted[^1] = Cells.Last(cell => !wanted.Contains(cell) && cell.IsHiglightInteractable);
        // Taps just the cells whose highlight differs from the wanted state, so those already lit
        // correctly are left alone.
        foreach (
            var cell in Cells.Where(cell => cell.IsHiglightInteractable && cell.IsHiglighted != wanted.Contains(cell))
        )
            Host.Tap(cell);
    }

    /// <summary>
    /// Flips the lowest bit, so 24 becomes 25 and 25 becomes 24, with the other digits unchanged.
    /// </summary>
    static int WithAnotherLastDigit(int number) => number ^ 1;
}

sealed class NumberGridPlayer : GridPlayer<NumberGridActivity, NumberGridActivityConfig>
{
    protected override (NumberGridItem, int)[] Answers =>
        [
            .. ((NumberGridQuestionData)Activity.Question).TargetValues.Select(number =>
                (Cells.Single(cell => cell.CorrectNumber == number), number)
            ),
        ];
}

sealed class MultiplicationGridPlayer : GridPlayer<MultiplicationGridActivity, MultiplicationGridActivityConfig>
{
    protected override (NumberGridItem, int)[] Answers
    {
        get
        {
            var question = (MultiplicationGridQuestionData)Activity.Question;
            // Both parts count from one: column 3 of row 2 lies one full row plus 2 into the
            // array.
            var (column, row) = question.AnswerIndex;
            return [(Cells[(row - 1) * NumberGrid.NUMBERS_PER_ROW + column - 1], question.Answer)];
        }
    }
}

using static Velmora.Math.Activity.Grids.NumberGrid;

namespace Velmora.Math.Activity.Grids;

/// <summary>The child finds numbers on a grid that counts on by one, ten to a row.</summary>
sealed class NumberGridActivity : GridActivity<NumberGridActivityConfig>
{
    public required NumberGrid numberGrid;

    public override NumberGrid Grid => numberGrid;

    public override void LoopStart(int currentIndex)
    {
        base.LoopStart(currentIndex);
        var question = GetCurrentQuestion<NumberGridQuestionData>();
        var marked = question.UseHiglightedValue ? question.HiglightValue : None;
        MoveWindowOver(marked > 0 ? [marked, .. question.TargetValues] : question.TargetValues);
        numberGrid.SetupTargetItems(question.TargetValues, marked, Config.UseFillIn, keyboard);
        Publish(question.OnScreenText, question.QuestionAudio);
    }

    protected override void SetQuestions() => SetQuestions(GetShuffledQuestions(Config.Questions));

    void MoveWindowOver(int[] numbers)
    {
        var cells = numberGrid.GridItems.Length;
        if (numbers.Max() < numberGrid.DefaultInclusiveStartingNumber + cells)
        {
            numberGrid.SetDefaultRange();
            return;
        }
        var start = GetRangeValue(numbers.Min(), useLowerRange: true);
        var span = GetRangeValue(numbers.Max(), useLowerRange: false) - start;

        // Some rows go before, so that the answer is not always in the top one.
        var spareRows = int.Min(cells - span, start) / NUMBERS_PER_ROW;
        if (spareRows > 1)
            start -= NUMBERS_PER_ROW * Rng.Range(0, spareRows);
        numberGrid.SetRange(start, None);
    }
}

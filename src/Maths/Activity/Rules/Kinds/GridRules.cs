/*
 * Checks questions set on two kinds of grid: one where numbers are tapped or filled in, and one
 * where two factors lead to a product. The number grid rules make sure that the targets fit on the
 * grid together and that the text leads to them, either by arithmetic or by naming numbers. The
 * multiplication rules compare the answer, the position and any sum in the text with each other.
 * Both hold their text to the same length limit.
 */
using Velmora.Math.Activity;
using Velmora.Math.Activity.Grids;
using Velmora.Math.Activity.MultiplicationGrid;

namespace Velmora.Math.Activity.Rules;

sealed class NumberGridRules()
    : ActivityRules<NumberGridActivityConfig, NumberGridQuestionData>(VLMActivityType.NumberGridActivity)
{
    public const int LongestText = 48;

    const int PerRow = NumberGrid.NUMBERS_PER_ROW;
    const int Cells = NumberGridTemplates.Rows * PerRow;
    const int LargestNumber = 999;
    const int MostToTap = 12;
    const int MostToType = 6;

    public override IEnumerable<string> Modes => ["highlight", "pre-highlighted start", "fill in", "beyond 120"];

    protected override IEnumerable<NumberGridQuestionData> Questions(NumberGridActivityConfig config) =>
        config.Questions;

    /// <summary>
    /// The first mode is given for each config, and the other two can be added to it, so a config
    /// can have up to three.
    /// </summary>
    protected override IEnumerable<string> ModesOf(NumberGridActivityConfig config)
    {
        yield return config.UseFillIn ? "fill in" : "highlight";
        if (config.Questions.Any(question => question.UseHiglightedValue))
            yield return "pre-highlighted start";
        if (config.Questions.Any(question => question.TargetValues.Any(number => number > Cells)))
            yield return "beyond 120";
    }

    protected override void CheckQuestion(
        NumberGridActivityConfig config,
        NumberGridQuestionData question,
        Inspection check
    )
    {
        var (text, targets) = (question.OnScreenText, question.TargetValues);
        check.Within(text.Length, 1, LongestText, "The length of onScreenText");
        check.Says(question.QuestionAudio, text);
        // An empty list has to stop here, since the last target, the largest and the smallest
        // number are taken below.
        if (!check.Within(targets.Length, 1, config.UseFillIn ? MostToType : MostToTap, "The number of targetValues"))
            return;

        // The lit number goes first, so it counts as the start of the sequence when the steps are
        // measured below.
        int[] numbers = question.UseHiglightedValue ? [question.HiglightValue, .. targets] : targets;
        foreach (var number in numbers)
            check.Within(number, 1, LargestNumber, "A number on the grid");
        check.InGradeRange(numbers.Select(number => (Rational)number));
        check.That(
            numbers.Distinct().Count() == numbers.Length,
            "A number is given twice, or is both lit and a target."
        );
        // Taking 1 off before dividing puts the last number of a row in that row: with ten to a
        // row, 10 is in row 0 and 11 in row 1. The rows between the smallest and largest number
        // must fit the rows on show.
        check.That(
            (numbers.Max() - 1) / PerRow - (numbers.Min() - 1) / PerRow < NumberGridTemplates.Rows,
            "The numbers are too far apart to be shown together."
        );

        // With a sum to solve, the result must be the last target, so the order of targetValues
        // matters. Without one, a text for tapping must name the last target or the count: for 5,
        // 10, 15 it has to contain 15 or 3.
        if (Arithmetic.IsWritten(text) || check.AuthoredArithmetic is not null)
            check.Solves(text, $"{targets[^1]}");
        else if (!config.UseFillIn)
            check.That(
                Names(text, targets[^1]) || (targets.Length > 1 && Names(text, targets.Length)),
                "The text names neither the last target nor how many there are. Give the question its arithmetic."
            );
        // Steps keep their sign, so 8, 6, 4 is as even as 4, 6, 8, and a lone number has no steps
        // and passes. Filling in without a lit number is exempt from even spacing.
        var steps = numbers.Zip(numbers.Skip(1), (one, next) => next - one);
        var areJustGaps = config.UseFillIn && !question.UseHiglightedValue;
        check.That(
            areJustGaps || steps.Distinct().Count() <= 1 || targets.All(target => Names(text, target)),
            "Numbers to tap or to count on must be evenly spaced, or all be named."
        );
    }

    static bool Names(string text, int number) => Numbers.In(text).Contains(number);
}

sealed class MultiplicationGridRules()
    : ActivityRules<MultiplicationGridActivityConfig, MultiplicationGridQuestionData>(
        VLMActivityType.MultiplicationGridActivity
    )
{
    public override IEnumerable<string> Modes => ["toggle", "fill in"];

    protected override IEnumerable<MultiplicationGridQuestionData> Questions(MultiplicationGridActivityConfig config) =>
        config.Questions;

    protected override IEnumerable<string> ModesOf(MultiplicationGridActivityConfig config) =>
        [config.UseFillIn ? "fill in" : "toggle"];

    protected override void CheckQuestion(
        MultiplicationGridActivityConfig config,
        MultiplicationGridQuestionData question,
        Inspection check
    )
    {
        var (column, row) = question.AnswerIndex;
        check.Within(column, 1, MultiplicationGridTemplates.LargestFactor, "The first factor of answerIndex");
        check.Within(row, 1, MultiplicationGridTemplates.LargestFactor, "The second factor of answerIndex");
        check.Within(question.Question.Length, 1, NumberGridRules.LongestText, "The length of the question");
        // The position gives the expected product: 3 and 4 call for the answer 12.
        check.Answer(question.Answer, column * row);
        check.Says(question.QuestionAudio, question.Question);
        // A question in words has no sum to compare, so its check ends here.
        if (!Arithmetic.IsWritten(question.Question))
            return;
        check.Solves(question.Question, $"{question.Answer}");
        Rational[] factors = [column, row];
        // Both sides are sorted, so "4 x 3" passes for an answerIndex of 3 and 4.
        check.That(
            Numbers.In(question.Question).Order().SequenceEqual(factors.Order()),
            "answerIndex must be the question's two factors."
        );
    }
}

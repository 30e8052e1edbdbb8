/*
 * Checks falling object questions, whose sum is stored as separate parts on the screen. The parts
 * are first tested for shape, then joined into one text that the remaining checks use for the
 * answer, the grade range and the audio.
 */
using Velmora.Math.Activity;
using Velmora.Math.Activity.FallingObjectSort;

namespace Velmora.Math.Activity.Rules;

sealed class FallingObjectSortRules()
    : ActivityRules<FallingObjectSortActivityConfig, FallingObjectSortQuestionData>(
        VLMActivityType.FallingObjectSortActivity
    )
{
    /// <summary>
    /// One balloon is kept for the answer, which leaves room for one to five distractors.
    /// </summary>
    const int Balloons = 6;

    public override IEnumerable<string> Modes => ["column sum", "one line"];

    protected override IEnumerable<FallingObjectSortQuestionData> Questions(FallingObjectSortActivityConfig config) =>
        config.QuestionsData;

    protected override IEnumerable<string> ModesOf(FallingObjectSortActivityConfig config) =>
        config.QuestionsData.Select(question =>
            FallingObjectsOnScreenEquation.IsOneLineEquation(question.OnScreenEquation) ? "one line" : "column sum"
        );

    protected override void CheckQuestion(
        FallingObjectSortActivityConfig config,
        FallingObjectSortQuestionData question,
        Inspection check
    )
    {
        string[] parts = [.. question.OnScreenEquation.Select(part => part.TextValue)];
        // Numbers belong at even positions and operators at odd ones, as in "3 + 4 - 2". This test
        // alone would let "3 +" through, so the length of 3 or 5 is needed to make the sum end on
        // a number.
        var alternates = parts
            .Index()
            .All(part =>
                part.Index % 2 == 0 ? int.TryParse(part.Item, out _) : part.Item is "+" or "-" or "x" or "X" or "÷"
            );
        if (
            !check.That(
                parts.Length is 3 or 5 && alternates,
                "onScreenEquation must be two or three numbers with + - x or ÷ between them."
            )
        )
            return;

        // Lower case turns the accepted "X" into "x", so both spellings are evaluated as the same
        // operator.
        var sum = string.Join(' ', parts).ToLowerInvariant();
        check.Within(question.Distractors.Length, 1, Balloons - 1, "The number of distractors");
        check.Answer(question.Answer, Arithmetic.Evaluate(sum));
        check.InGradeRange(Numbers.In(sum));
        check.Distractors(question.Distractors, distractor => distractor == question.Answer);
        check.Says(question.QuestionAudio, sum);
    }
}

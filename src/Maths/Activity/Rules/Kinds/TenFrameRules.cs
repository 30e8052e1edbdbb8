/*
 * Checks questions that colour cells up to an answer or take cells away down to it. Subtracts
 * chooses the branch from the activity type: colouring needs a starting mark below the answer,
 * subtraction one above it. In both, the text, the spoken line and the numbers must agree.
 */
using Velmora.Math.Activity;
using Velmora.Math.Activity.TouchToColor;

namespace Velmora.Math.Activity.Rules;

sealed class TenFrameRules()
    : ActivityRules<TouchToColorActivityConfig, TouchToColorQuestionData>([.. TouchTenFrameGroup.validActivityTypes])
{
    const int LargestAnswer = 40;

    public override IEnumerable<string> Modes => ["colour", "colour on across frames", "subtract"];

    protected override IEnumerable<TouchToColorQuestionData> Questions(TouchToColorActivityConfig config) =>
        config.Questions;

    protected override IEnumerable<string> ModesOf(TouchToColorActivityConfig config) =>
        config.Questions.Select(question =>
            Subtracts(config) ? "subtract"
            : question.Answer > 10 ? "colour on across frames"
            : "colour"
        );

    protected override void CheckQuestion(
        TouchToColorActivityConfig config,
        TouchToColorQuestionData question,
        Inspection check
    )
    {
        var (shown, start, answer) = (question.OnScreenText.Localise(), question.StartingMark, question.Answer);
        if (!check.Within(answer, 0, LargestAnswer, "answer"))
            return;
        check.Says(question.EquationAudio, shown);
        // Arithmetic authored apart from the text wins; otherwise the text itself serves if it is
        // a written sum, and null means a story.
        var sum = check.AuthoredArithmetic ?? (Arithmetic.IsWritten(shown) ? shown : null);
        if (!Subtracts(config))
        {
            check.That(start >= 0 && start < answer, "startingMark must be from 0 to one less than the answer.");
            check.AsksFor(shown, answer);
            return;
        }

        // Rounds the answer up to whole tens and adds one more ten: 7 gives 20, so the start may
        // be 8 to 19, while 11 gives 30.
        var cells = ((answer + 9) / 10 + 1) * 10;
        check.Within(start, answer + 1, cells - 1, "startingMark");
        // A story with a single number is taken to name the amount removed: 12 to 8 needs a 4.
        if (sum is null && Numbers.In(shown) is [var takenAway])
            check.That(takenAway == start - answer, $"Taking {takenAway} from {start} does not leave {answer}.");
        else
        {
            check.Solves(shown, $"{answer}");
            check.That(sum is null || Numbers.In(sum).Contains(start), $"\"{sum}\" does not start from {start}.");
        }
    }

    static bool Subtracts(VLMActivityConfig config) => config.ActivityType == VLMActivityType.TouchToSubtractActivity;
}

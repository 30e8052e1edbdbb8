/*
 * Checks questions that show a number of dots and take a typed answer. CheckConfig covers the
 * audio shared by the whole activity, and CheckQuestion ties the answer, the text, the spoken line
 * and the dots of each question together.
 */
using Velmora.Math.Activity;
using Velmora.Math.Activity.TouchToGroup;

namespace Velmora.Math.Activity.Rules;

sealed class TouchToGroupRules()
    : ActivityRules<TouchToGroupActivityConfig, TouchToGroupEquation>(VLMActivityType.TouchToGroup)
{
    protected override IEnumerable<TouchToGroupEquation> Questions(TouchToGroupActivityConfig config) =>
        config.Questions;

    protected override void CheckConfig(TouchToGroupActivityConfig config, Inspection check)
    {
        check.HasSpoken(config.CorrectAudio, "correctAudio");
        check.HasSpoken(config.IncorrectAudio, "incorrectAudio");
        check.HasSpoken(config.QuestionSkipAudio, "questionSkipAudio");
        check.HasSpoken(config.RecapAudios, "recapAudios");
    }

    protected override void CheckQuestion(
        TouchToGroupActivityConfig config,
        TouchToGroupEquation question,
        Inspection check
    )
    {
        // An empty box is read as 0, so an answer of 0 would be given for nothing typed.
        check.Within(question.Answer, 1, 999, "answer");
        check.Solves(question.OnScreenText, $"{question.Answer}");
        check.Says(question.EquationAudio, question.OnScreenText);
        // The dots arrive as text, and the checks below need the parsed number, so unreadable text
        // ends the inspection here.
        if (
            !check.That(int.TryParse(question.OnScreenText2, out var dots), "onScreenText2 must be the number of dots.")
        )
            return;
        check.Within(dots, 1, DotField.Capacity, "onScreenText2");
        // For "12 ÷ 3" with answer 4, showing 12, 3 or 4 dots passes and 5 does not. Authored
        // arithmetic, if present, replaces the text as the source of numbers.
        check.That(
            dots == question.Answer || Numbers.In(check.AuthoredArithmetic ?? question.OnScreenText).Contains(dots),
            $"{dots} dots are shown, but {dots} is neither in the question nor its answer."
        );
    }
}

/*
 * Checks counting questions so that what is pictured, the stated answer, the wrong keys, the text
 * and the audio agree. The generic base hands over the config's questions and checks its feedback
 * audio, while each sealed class checks a single question of its own kind. The dots and shells
 * rules share one config type and read the number of things shown through the same helper; the
 * touch-to-count rules work from two pictured amounts instead. Findings go through the Inspection
 * passed in, and a method returns early only where later steps could not use the values.
 */
using Velmora.Math.Activity;
using Velmora.Math.Activity.Counting;
using Velmora.Math.Activity.CountingDots;
using Velmora.Math.Activity.TouchToCount;
using Velmora.Math.Shared;

namespace Velmora.Math.Activity.Rules;

abstract class CountingRules<TConfig, TQuestion>(VLMActivityType kind) : ActivityRules<TConfig, TQuestion>(kind)
    where TConfig : CountingActivityConfig<TQuestion>
    where TQuestion : BaseEquation
{
    /// <summary>
    /// One key is left for the right answer. This is passed as both the lower and the upper bound,
    /// so the number of distractors must match it exactly.
    /// </summary>
    protected const int WrongKeys = BottomKeys.Count - 1;

    protected override IEnumerable<TQuestion> Questions(TConfig config) => config.Questions;

    protected override void CheckConfig(TConfig config, Inspection check)
    {
        check.HasSpoken(config.CorrectAudio, "correctAudio");
        check.HasSpoken(config.IncorrectTooManyAudio, "incorrectTooManyAudio");
        check.HasSpoken(config.QuestionSkipAudio, "questionSkipAudio");
        check.HasSpoken(config.RecapAudios, "recapAudios");
        // Both the dots and the shells rules use this config type, so both need the too-few audio;
        // a touch-to-count config is not asked for it.
        if (config is CountingDotsActivityConfig)
            check.HasSpoken(config.IncorrectTooFewAudio, "incorrectTooFewAudio");
    }

    /// <summary>
    /// A text that is not a number leaves the result at 0, and one out of range is reported but
    /// still returned. Callers go on with that value, so one bad onScreenText2 can also cause a
    /// finding about the answer.
    /// </summary>
    protected static int ThingsShown(CountingDotsEquation question, Inspection check)
    {
        if (
            check.That(
                int.TryParse(question.OnScreenText2, out var shown),
                "onScreenText2 must be the number of things to show."
            )
        )
            check.Within(shown, 1, DotTable.Capacity, "onScreenText2");
        return shown;
    }
}

sealed class CountingDotsRules()
    : CountingRules<CountingDotsActivityConfig, CountingDotsEquation>(VLMActivityType.countingDots)
{
    protected override void CheckQuestion(
        CountingDotsActivityConfig config,
        CountingDotsEquation question,
        Inspection check
    )
    {
        // The number shown is only an upper limit here: with 7 things shown, an answer of 5 is in
        // range and 8 is not. What ties the answer to the question is the check of the on-screen
        // text below.
        check.Within(question.Answer, 0, ThingsShown(question, check), "answer");
        check.Says(question.EquationAudio, question.OnScreenText);
        check.AsksFor(question.OnScreenText, question.Answer);
    }
}

sealed class CountingShellsRules()
    : CountingRules<CountingDotsActivityConfig, CountingDotsEquation>(VLMActivityType.countingShells)
{
    protected override void CheckQuestion(
        CountingDotsActivityConfig config,
        CountingDotsEquation question,
        Inspection check
    )
    {
        // Unlike in the dots rules, the answer is compared with the full number shown, not merely
        // limited by it.
        check.Answer(question.Answer, ThingsShown(question, check));
        check.Within(question.Distractors.Length, WrongKeys, WrongKeys, "The number of distractors");
        check.Distractors(question.Distractors, key => key == question.Answer);
        check.Says(question.EquationAudio, question.OnScreenText);
    }
}

sealed class TouchToCountRules()
    : CountingRules<TouchToCountActivityConfig, TouchToCountEquation>(VLMActivityType.TouchToCount)
{
    public override IEnumerable<string> Modes => ["adding", "taking away"];

    /// <summary>
    /// Gives one mode per question, so the same mode can come up several times.
    /// </summary>
    protected override IEnumerable<string> ModesOf(TouchToCountActivityConfig config) =>
        config.Questions.Select(question => question.IsSubtraction ? "taking away" : "adding");

    protected override void CheckQuestion(
        TouchToCountActivityConfig config,
        TouchToCountEquation question,
        Inspection check
    )
    {
        // The first operator is the sign of the first amount, so "3 apples + 2 apples" has to
        // arrive as two items with the operators "+" and "+". Any other shape ends the check, as
        // nothing below can work without both amounts and the sign.
        if (
            question.DotsOperation
            is not { items: [var first, var second], operators: ["+", ("+" or "-") and var sign] }
        )
        {
            check.That(false, "dotsOperation must add or take away two amounts, as in \"3 apples + 2 apples\".");
            return;
        }
        check.That(
            first.DotTemplateType != DotTemplateType.Dot,
            "dotsOperation must name a thing that can be pictured."
        );
        check.That(first.DotTemplateType == second.DotTemplateType, "Both amounts must be of the same thing.");
        // When adding, each amount has to fit a group of its own. When taking away, the first
        // amount may fill the whole table and the second may not exceed it, so 5 allows 0 to 5 and
        // the result cannot fall below zero.
        check.Within(first.Amount, 1, sign == "+" ? DotTable.GroupCapacity : DotTable.Capacity, "The first amount");
        check.Within(second.Amount, 0, sign == "+" ? DotTable.GroupCapacity : first.Amount, "The second amount");
        check.Within(question.Distractors.Length, WrongKeys, WrongKeys, "The number of distractors");
        // Guards the reading of the answer below: there must be exactly one, and it must fit an
        // int.
        if (
            !check.That(
                question.Answer.Length == 1
                    && question.Answer.Concat(question.Distractors).All(key => int.TryParse(key, out _)),
                "There must be one answer, and every key must be a whole number."
            )
        )
            return;

        Rational[] pictured = [first.Amount, second.Amount];
        check.Answer(int.Parse(question.Answer[0]), Arithmetic.Evaluate($"{first.Amount} {sign} {second.Amount}"));
        check.Choices(question.Equation, question.Answer, question.Distractors);
        // Order counts: "2 + 3" does not match a picture of 3 apples + 2 apples, though the sum is
        // the same.
        check.That(
            Numbers.In(question.Equation).SequenceEqual(pictured),
            "The equation and dotsOperation have different numbers."
        );
        check.Says(question.EquationAudio, pictured);
    }
}

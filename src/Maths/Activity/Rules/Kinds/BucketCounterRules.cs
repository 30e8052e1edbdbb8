/*
 * Judges each equation of a bucket counter config by its answer's range, its solution and its
 * spoken line. ActivityRules creates the class by reflection, so it must keep a constructor
 * without parameters.
 */
using Velmora.Math.Activity;
using Velmora.Math.Shared;
using static Velmora.Math.Activity.BucketCounterActivityConfig;

namespace Velmora.Math.Activity.Rules;

sealed class BucketCounterRules()
    : ActivityRules<BucketCounterActivityConfig, EquationWithAnswer>(VLMActivityType.BucketCounterActivity)
{
    protected override IEnumerable<EquationWithAnswer> Questions(BucketCounterActivityConfig config) =>
        config.Equations;

    protected override void CheckQuestion(
        BucketCounterActivityConfig config,
        EquationWithAnswer question,
        Inspection check
    )
    {
        check.Within(question.Answer, MIN_ANSWER_COUNT, MAX_ANSWER_COUNT, "answer");
        // "Tap 7" needs the answer 7, and so does 3 + 4.
        check.AsksFor(question.Equation, question.Answer);
        check.Says(question.EquationAudio, question.Equation);
    }
}

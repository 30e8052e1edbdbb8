/*
 * Types the expected text of the current question for three activities, leaving it to the host to
 * turn it into a mistake when one is wanted. The magnify activity needs a tap first.
 */
using Velmora.Math;
using Velmora.Math.Activity.Magnify;
using Velmora.Maths.Activity.SeeAndSpell;

namespace Velmora.Autoplay;

sealed class SeeAndSpellPlayer : ActivityPlayer<SeeAndSpellActivity>
{
    public override void Prepare(bool rightly) =>
        Host.EnterAnswer(Activity.Equation.answer, rightly, Activity.Config.ImageKeyboardSprites);
}

sealed class MagnifyPlayer : ActivityPlayer<MagnifyActivity>
{
    public override void Prepare(bool rightly)
    {
        Host.Tap(Activity.magnifyUI);
        Host.EnterAnswer(Activity.Equation.answer, rightly, Activity.Config.ImageKeyboardSprites);
    }
}

sealed class DistributivePropertyPlayer : ActivityPlayer<DistributivePropertyActivity>
{
    public override void Prepare(bool rightly)
    {
        var boxes = Activity.GetCurrentQuestion<DistributivePropertyQuestionData>().AnswerValues;
        // Takes the last box marked as an answer; Last throws if there is none.
        Host.EnterAnswer(boxes.Last(box => box.isAnswer).equationData.textContent, rightly);
    }
}

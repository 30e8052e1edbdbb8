/*
 * Enters the expected values for number bonds and fact families through the host. A bond has a
 * single blank, answered by picture name or by text; a family can have several, filled in order.
 */
using Velmora.Math.Activity.FactFamilies;
using Velmora.Math.Activity.NumberBond;
using Velmora.Math.Shared;
using Velmora.Maths.Activity.SeeAndSpell;

namespace Velmora.Autoplay;

sealed class NumberBondPlayer : ActivityPlayer<NumberBondActivity>
{
    public override void Prepare(bool rightly)
    {
        var (texts, pictures, blank) = Activity.CurrentBond;
        if (KeyboardUtilities.IsImageKeyboard(Activity.Config.KeyboardType))
            Host.EnterAnswer(pictures[blank].Name, rightly, Activity.Config.ImageKeyboardSprites);
        else
            Host.EnterAnswer(texts[blank], rightly);
    }
}

sealed class FactFamiliesPlayer : ActivityPlayer<FactFamiliesActivity>
{
    public override void Prepare(bool rightly)
    {
        var blanks = ((FactFamiliesQuestionData)Activity.Question)
            .Equations.SelectMany(parts => parts)
            .Where(part => part.IsAnswer);
        // Inputs pair with blanks by position, so locked fields are dropped only after pairing.
        var open = Activity.GetUsedInputs().Zip(blanks).Where(blank => blank.First.Interactable);
        foreach (var (index, (field, part)) in open.Index())
        {
            if (!Activity.UseAutoSelectNext)
                Host.Tap(field);
            // A mistake goes into the first open field alone; later ones stay right.
            Host.EnterAnswer(part.TextValue, rightly || index > 0);
        }
    }
}

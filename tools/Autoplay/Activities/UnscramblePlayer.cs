/*
 * Fills each empty slot with a loose tile, matching slots to answers by position.
 */
using Velmora.Math.Activity.Unscramble;

namespace Velmora.Autoplay.Activities;

sealed class UnscramblePlayer : ActivityPlayer<UnscrambleActivity>
{
    public override void Prepare(bool rightly)
    {
        var answers = ((UnscramblePairs)Activity.Question).GetCorrectAnswers();
        var gaps = Activity.LoopVariables.Slots.Value.Zip(answers).Where(gap => !gap.First.IsItemSlotted).ToList();
        foreach (var (slot, answer) in gaps)
        {
            // Listed again for each gap, as every carry uses up a tile.
            var loose = Activity.LoopVariables.DraggableItems.Value.Where(tile => !tile.IsSlotted).ToList();
            // Falls back to the first loose tile if none fits.
            Host.Carry(loose.Find(tile => (tile.Value == answer.Value) == rightly) ?? loose[0], slot);
        }
    }
}

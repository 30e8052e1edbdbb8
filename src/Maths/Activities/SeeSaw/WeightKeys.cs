/*
 * Checks the digit keys on each frame and moves a matching weight into the first free slot by
 * replaying the steps of a drag. It reaches the weights and slots through the activity's scale.
 */
using Velmora.Math.Activity.Shared;

namespace Velmora.Math.Activity.SeeSaw;

/// <summary>A digit key puts a weight that shows it on the see-saw, in the first empty place, as a drag would.</summary>
sealed class WeightKeys : Component
{
    public required SeeSawActivity activity;
    public required Stage stage;

    SeeSawScale Scale => activity.SeeSawScale;

    protected override void OnFrame()
    {
        // Without the second test, a digit typed into the open input box would also move a weight.
        if (!stage.TakesInput || activity.KeyboardInputBox.Object.Active)
            return;
        for (var key = Key.Digit0; key <= Key.Digit9; key++)
        {
            if (KeyState.WentDown(key))
                Place(key);
        }
    }

    void Place(Key digit)
    {
        // The list pattern accepts a weight only if ForCount gives exactly one key for its value.
        // Hidden and already slotted weights are passed over, so pressing the same digit again
        // takes the next weight that shows it.
        var weight = Array.Find(
            Scale.GetDraggables(),
            weight =>
                weight.Object.ActiveInScene
                && !weight.IsSlotted
                && DigitKeys.ForCount(weight.Value) is [var shown]
                && shown == digit
        );
        var slot = Array.Find(Scale.GetAllSlots(), slot => !slot.IsItemSlotted);
        if (weight is null || slot is null)
            return;
        // The slot is filled between drag start and drag end, and with its events on, so listeners
        // hear of the weight as they would after a real drag.
        var pointer = PointerEvent.At(weight.Object);
        weight.OnDragStart(pointer);
        slot.AddDraggable(weight, ignoreEvents: false);
        weight.OnDragEnd(pointer);
    }
}

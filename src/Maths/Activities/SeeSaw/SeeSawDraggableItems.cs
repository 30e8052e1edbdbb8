/*
 * Keeps like copies of one tile in a queue and shows one for the child to take. OnFirstFrame fills
 * the queue and offers the first copy; from then on the copies' drag events drive it, with
 * PickedUp or PutDown calling OfferNext as nextItemSpawnType decides. When a copy is dropped
 * outside a slot while another is on show, TakeBack puts the shown one back in the queue and the
 * dropped one on offer. nextDraggable holds the copy on offer, or null once the queue has run out.
 */
using Velmora.Math.Activity.Shared;

namespace Velmora.Math.Activity.SeeSaw;

/// <summary>A stack of like tiles that offers one at a time.</summary>
sealed class SeeSawDraggableItems : BaseItem
{
    public enum DraggableSpawn
    {
        OnCurrentItemDragStart,
        OnCurrentItemSlotted,
    }

    public float delayDeactivationOnEndDragOutOfSlot = 0.6f;
    public DraggableSpawn nextItemSpawnType;

    /// <summary>Without any, all the tiles among its children.</summary>
    public MultiValueDraggableItem[]? draggableItems;

    Queue<MultiValueDraggableItem> availableDraggables = [];
    MultiValueDraggableItem? nextDraggable;

    public int AvailableDraggablesCount { get; set; }
    public override string? Value => Copies.FirstOrDefault()?.Value;

    /// <summary>
    /// The search starts from null and its result is kept, so tiles added later are not found, and
    /// an empty array set beforehand stays empty.
    /// </summary>
    MultiValueDraggableItem[] Copies =>
        draggableItems ??= [.. Object.AllInChildren<MultiValueDraggableItem>(includeInactive: true)];

    public void Set(string textValue, Picture? spriteValue, bool innerComponentVisible) =>
        Array.ForEach(Copies, copy => copy.Set(textValue, spriteValue, innerComponentVisible));

    public override void Clear() => Array.ForEach(Copies, copy => copy.Clear());

    public override void CloneValuesTo(BaseItem baseItem) =>
        Array.ForEach(Copies, copy => copy.CloneValuesTo(baseItem));

    protected override void OnFirstFrame()
    {
        availableDraggables = new(Copies);
        Array.ForEach(Copies, copy => copy.SetActive(false));
        OfferNext();
    }

    protected override void OnEnabled()
    {
        foreach (var copy in Copies)
        {
            copy.OnBeginDraging += PickedUp;
            copy.OnEndDraging += PutDown;
        }
    }

    protected override void OnDisabled()
    {
        foreach (var copy in Copies)
        {
            copy.OnBeginDraging -= PickedUp;
            copy.OnEndDraging -= PutDown;
        }
    }

    /// <summary>
    /// On an empty queue TryDequeue sets nextDraggable to null, so nothing is shown and a later
    /// PutDown has nothing to take back.
    /// </summary>
    void OfferNext()
    {
        availableDraggables.TryDequeue(out nextDraggable);
        nextDraggable?.SetActive(true);
    }

    void PickedUp(MultiValueDraggableItem copy)
    {
        // A copy lifted out of a slot offers nothing, since its successor was offered when it
        // first left the stack.
        if (!copy.IsSlotted && nextItemSpawnType == DraggableSpawn.OnCurrentItemDragStart)
            OfferNext();
    }

    void PutDown(MultiValueDraggableItem copy)
    {
        if (copy.IsSlotted)
        {
            Log.Warning($"OnEndDrag: Object is slotted {copy.Object.Name}");
            if (nextItemSpawnType == DraggableSpawn.OnCurrentItemSlotted)
                OfferNext();
        }
        else if (nextDraggable is { } shown && shown != copy)
            StartRoutine(TakeBack(shown, copy));
    }

    // The shown copy stays until the dropped one has glided back onto the stack.
    IEnumerable<Wait> TakeBack(MultiValueDraggableItem shown, MultiValueDraggableItem dropped)
    {
        Log.Warning($"OnEndDrag: obj!=next && Returning Draggable {shown.Object.Name}");
        // It joins the back of the queue before the wait, so the copies change order after a
        // return.
        availableDraggables.Enqueue(shown);
        if (delayDeactivationOnEndDragOutOfSlot > 0)
            yield return Wait.Seconds(delayDeactivationOnEndDragOutOfSlot);
        Log.Warning($"OnEndDrag: And hiding it now {shown.Object.Name}");
        shown.SetActive(false);
        nextDraggable = dropped;
    }
}

/*
 * Spreads dropped tiles over a stack of free sub-slots and maps each tile to the one it took.
 * Adding a tile copies its values to the sub-slot and listens for its next drag, which frees the
 * sub-slot again. The stack is filled in OnCreated, and until then added tiles are ignored.
 */
namespace Velmora.Math.Activity.Shared;

/// <summary>Holds several tiles, each shown in a sub-slot of its own. The last sub-slot is the first to be used.</summary>
class MultiSlot : Component, IHandlesDrop
{
    /// <summary>Without any, all the items among its children.</summary>
    public BaseItem[]? slots;

    readonly Dictionary<MultiValueDraggableItem, BaseItem> itemSlotsMap = [];
    Stack<BaseItem> availableSlots = [];

    public event Action? OnItemDrop;
    public event Action? OnItemDroppedOut;

    /// <summary>
    /// Cached on first use, so items added to the children later are not picked up.
    /// </summary>
    BaseItem[] Slots => slots ??= [.. Object.AllInChildren<BaseItem>(includeInactive: true)];

    public virtual void OnDrop(PointerEvent pointer)
    {
        if (BaseSlot.DroppedTile(this, pointer) is { } item)
            AddDraggable(item, ignoreEvents: false);
    }

    public void AddDraggable(MultiValueDraggableItem item, bool ignoreEvents)
    {
        // The duplicate test comes first so that a tile already held does not use up another
        // sub-slot. When none is free, the tile is ignored and no event is raised.
        if (itemSlotsMap.ContainsKey(item) || !availableSlots.TryPop(out var slot))
            return;
        slot.SetActive(true);
        itemSlotsMap[item] = slot;
        // Taking the last free sub-slot stops further drops.
        EnableDrop(availableSlots.Count > 0);
        item.OnBeginDraging += RemoveDraggable;
        item.SetSlotReference(slot);
        item.CloneValuesTo(slot);
        if (!ignoreEvents)
            OnItemDrop?.Invoke();
    }

    public void RemoveDraggable(MultiValueDraggableItem item)
    {
        Release(item);
        if (itemSlotsMap.Remove(item, out var slot))
        {
            // Goes on top of the stack, so the sub-slot just freed is the next one used.
            availableSlots.Push(slot);
            slot.SetActive(false);
        }
        EnableDrop(true);
        OnItemDroppedOut?.Invoke();
    }

    /// <summary>
    /// Empties everything without raising OnItemDroppedOut. Tiles are released while the map still
    /// lists them, and the map is cleared afterwards.
    /// </summary>
    public void ClearSlot()
    {
        foreach (var item in itemSlotsMap.Keys)
            Release(item);
        foreach (var slot in Slots)
            slot.Clear();
        availableSlots = new(Slots);
        itemSlotsMap.Clear();
        EnableDrop(true);
    }

    public void EnableDrop(bool enabled) => Object.Find<Graphic>()?.ReceivesPointer = enabled;

    protected override void OnCreated()
    {
        availableSlots = new(Slots);
        foreach (var slot in Slots)
            slot.SetActive(false);
    }

    void Release(MultiValueDraggableItem item)
    {
        item.OnBeginDraging -= RemoveDraggable;
        item.SetSlotReference(null);
    }
}

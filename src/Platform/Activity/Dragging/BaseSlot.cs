namespace Velmora.Math.Activity.Shared;

/// <summary>Holds one tile. Its own graphic receives drops while it is empty.</summary>
class BaseSlot : BaseItem, IHandlesDrop
{
    public event Action? OnItemDrop;
    public event Action? OnItemDroppedOut;

    public MultiValueDraggableItem? SlottedItem { get; private set; }
    public override string? Value => SlottedItem?.Value;
    public bool IsItemSlotted => !string.IsNullOrEmpty(Value);

    /// <summary>The tile that a drop brings, if it brings one.</summary>
    public static MultiValueDraggableItem? DroppedTile(Component slot, PointerEvent pointer)
    {
        Log.Info($"On Drop {slot.Object.Name} {pointer.Dragged?.Name}");
        return pointer.Dragged?.Find<MultiValueDraggableItem>();
    }

    public virtual void OnDrop(PointerEvent pointer)
    {
        if (DroppedTile(this, pointer) is { } item)
            AddDraggable(item, ignoreEvents: false);
    }

    public void AddDraggable(MultiValueDraggableItem item, bool ignoreEvents)
    {
        ClearSlot();
        // Code may move a tile straight from one slot to another, as when the answer is shown.
        item.SlotTransform?.Object.Find<BaseSlot>()?.ClearSlot();
        SlottedItem = item;
        EnableDrop(false);
        item.OnBeginDraging += RemoveDraggable;
        item.SetSlotReference(this);
        if (!ignoreEvents)
            OnItemDrop?.Invoke();
    }

    public void RemoveDraggable(MultiValueDraggableItem item)
    {
        ClearSlot();
        OnItemDroppedOut?.Invoke();
    }

    public void ClearSlot()
    {
        SlottedItem?.OnBeginDraging -= RemoveDraggable;
        // A pooled tile may since have been released and given to another slot.
        if (SlottedItem?.SlotTransform == Transform)
            SlottedItem.SetSlotReference(null);
        SlottedItem = null;
        EnableDrop(true);
    }

    public void EnableDrop(bool enabled) => Object.Find<Graphic>()?.ReceivesPointer = enabled;

    public override void Clear() => ClearSlot();

    public override void CloneValuesTo(BaseItem baseItem) =>
        throw new NotSupportedException("A slot has no values of its own.");
}

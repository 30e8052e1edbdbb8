namespace Velmora.Math.Activity.Unscramble;

/// <summary>Holds one tile. Its own graphic receives drops while it is empty.</summary>
class UnscrambleSlot : AbstractUnscramblePart, IHandlesDrop
{
    public required LayoutElement layoutElement;

    public event Action? OnItemDrop;
    public event Action? OnItemDroppedOut;

    public UnscrambleDraggableItem? SlottedItem { get; private set; }
    public override string? Value => SlottedItem?.Value;
    public bool IsItemSlotted => !string.IsNullOrEmpty(Value);

    public virtual void OnDrop(PointerEvent pointer)
    {
        Log.Info($"On Drop {Object.Name} {pointer.Dragged?.Name}");
        if (pointer.Dragged?.Find<UnscrambleDraggableItem>() is { } tile)
            AddDraggable(tile, ignoreEvents: false);
    }

    public void AddDraggable(UnscrambleDraggableItem tile, bool ignoreEvents)
    {
        ClearSlot();
        SlottedItem = tile;
        EnableDrop(false);
        tile.OnBeginDraging += RemoveDraggable;
        tile.SetSlotReference(this);
        if (!ignoreEvents)
            OnItemDrop?.Invoke();
    }

    public void RemoveDraggable()
    {
        ClearSlot();
        OnItemDroppedOut?.Invoke();
    }

    public void ClearSlot()
    {
        SlottedItem?.OnBeginDraging -= RemoveDraggable;
        SlottedItem?.SetSlotReference(null);
        SlottedItem = null;
        EnableDrop(true);
    }

    public void EnableDrop(bool enabled) => Object.Find<Graphic>()?.ReceivesPointer = enabled;
}

sealed class UnscrambleSlotPool : PreCreatedPool<UnscrambleSlot>;

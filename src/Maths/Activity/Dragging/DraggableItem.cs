/*
 * Keeps track of a draggable item's slot and tells listeners when a drag begins and ends. Its
 * raycastedGraphic is set to take hits while the item is enabled, except during a drag. The slot
 * is set from outside through SetSlotReference, which can also move the item under the slot or
 * back to its first parent.
 */
namespace Velmora.Math.Activity.Shared;

/// <summary>A draggable without a value, such as a tool. It glides home whatever it was dropped on.</summary>
class DraggableItem : BaseItem, IDraggableItem, IHandlesDrag, IHandlesHover
{
    public bool useReparentToSlot;

    /// <inheritdoc cref="MultiValueDraggableItem.raycastedGraphic"/>
    public Graphic? raycastedGraphic;

    SceneObject? initialParent;

    public event Action<DraggableItem>? OnBeginDraging;
    public event Action<DraggableItem>? OnEndDraging;

    public Transform? ActiveDraggableParent { get; set; }
    public Transform? SlotTransform { get; private set; }
    public bool IsSlotted => SlotTransform is not null;
    public override string Value => throw new NotSupportedException("A plain draggable has no value.");

    public void SetSlotReference(BaseItem? slotItem)
    {
        SlotTransform = slotItem?.Transform;
        // Recorded before the move and kept from then on, so a null slot sends the item back to
        // its first parent, not to its last slot.
        initialParent ??= Object.Parent;
        if (useReparentToSlot)
            this.MoveUnder(slotItem?.Object ?? initialParent);
    }

    public override void CloneValuesTo(BaseItem baseItem) { }

    public override void Clear() { }

    public virtual void OnDragStart(PointerEvent pointer)
    {
        this.SetHit(raycastedGraphic, false);
        OnBeginDraging?.Invoke(this);
    }

    public virtual void OnDragEnd(PointerEvent pointer)
    {
        // Listeners run before the graphic is set to take hits again.
        OnEndDraging?.Invoke(this);
        this.SetHit(raycastedGraphic, true);
    }

    public virtual void OnDrag(PointerEvent pointer) { }

    public virtual void OnHoverStart(PointerEvent pointer) { }

    public virtual void OnHoverEnd(PointerEvent pointer) { }

    protected override void OnCreated() => initialParent ??= Object.Parent;

    protected override void OnEnabled() => this.SetHit(raycastedGraphic, true);

    protected override void OnDisabled() => this.SetHit(raycastedGraphic, false);
}

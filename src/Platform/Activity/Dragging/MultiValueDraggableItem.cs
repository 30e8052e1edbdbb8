namespace Velmora.Math.Activity.Shared;

/// <summary>A value tile that slots can hold. A <see cref="DragMotion"/> on the same object moves it.</summary>
class MultiValueDraggableItem : MultiValueItem, IDraggableItem, IHandlesDrag
{
    public bool useReparentToSlot;

    /// <summary>Without one, the graphic on the item's own object.</summary>
    public Graphic? raycastedGraphic;

    BaseItem? slotItem;
    SceneObject? initialParent;

    public event Action<MultiValueDraggableItem>? OnBeginDraging;
    public event Action<MultiValueDraggableItem>? OnEndDraging;

    public Transform? ActiveDraggableParent { get; set; }
    public bool IsSlotted => slotItem is not null;
    public Transform? SlotTransform => slotItem?.Transform;

    public void SetSlotReference(BaseItem? slotItem)
    {
        this.slotItem = slotItem;
        initialParent ??= Object.Parent;
        if (useReparentToSlot)
            this.MoveUnder(slotItem?.Object ?? initialParent);
        Object.Find<DragMotion>()?.Perch = SlotTransform;
    }

    public virtual void OnDragStart(PointerEvent pointer)
    {
        this.SetHit(raycastedGraphic, false);
        OnBeginDraging?.Invoke(this);
    }

    public void OnDrag(PointerEvent pointer) { }

    public virtual void OnDragEnd(PointerEvent pointer)
    {
        OnEndDraging?.Invoke(this);
        this.SetHit(raycastedGraphic, true);
    }

    protected override void OnCreated() => initialParent ??= Object.Parent;

    // A tile that is put away in the middle of a drag never hears of its end.
    protected override void OnDisabled() => this.SetHit(raycastedGraphic, true);
}

using Velmora.Math.Activity.Shared;

namespace Velmora.Math.Activity.Unscramble;

/// <summary>A tile. The <see cref="DragMotion"/> on its object moves it.</summary>
class UnscrambleDraggableItem : UnscramblePart, IDraggableItem, IHandlesDrag
{
    /// <summary>Without one, the graphic on the tile's own object.</summary>
    public Graphic? raycastedGraphic;

    UnscrambleSlot? slot;

    public event Action? OnBeginDraging;
    public event Action? OnEndDraging;

    public Transform? ActiveDraggableParent { get; set; }
    public bool IsSlotted => slot is not null;
    public Transform? SlotTransform => slot?.Transform;

    public void SetSlotReference(UnscrambleSlot? slot)
    {
        this.slot = slot;
        Object.Find<DragMotion>()?.Perch = SlotTransform;
    }

    public virtual void OnDragStart(PointerEvent pointer)
    {
        Transform.LocalAngle = 0;
        this.SetHit(raycastedGraphic, false);
        OnBeginDraging?.Invoke();
    }

    public void OnDrag(PointerEvent pointer) { }

    public virtual void OnDragEnd(PointerEvent pointer)
    {
        OnEndDraging?.Invoke();
        this.SetHit(raycastedGraphic, true);
    }

    // A tile that is put away in the middle of a drag never hears of its end.
    protected override void OnDisabled() => this.SetHit(raycastedGraphic, true);
}

sealed class UnscrambleDraggableItemPool : PreCreatedPool<UnscrambleDraggableItem>;

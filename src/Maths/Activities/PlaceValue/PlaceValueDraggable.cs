/*
 * Moves one block with the pointer and settles where it ends up. While dragged, the block hangs
 * under topLevelParent; a target that takes it gives it another parent or destroys it, so
 * OnDragEnd knows an untaken block by its still hanging there. The events let the controller light
 * the drop zone, track the dragged block and switch pointer hits off and on.
 */
using static Velmora.Math.Activity.PlaceValue.DragAndDropInputController;

namespace Velmora.Math.Activity.PlaceValue;

/// <summary>One base-ten block.</summary>
class PlaceValueDraggable : Component, IHandlesDrag, IHandlesDrop
{
    /// <summary>
    /// Static because two blocks use it: the one that is dropped upon stores the zone, and the
    /// dragged one reads it in OnDragEnd.
    /// </summary>
    static readonly HostLocal<PlaceValueDropZone?> placeValueDropZoneUnderneath = new();

    public required Graphic raycastedImage;
    public required SceneObject deleteSlotIndicator;
    public float dragScale = 1;
    public DragAndDropInputController parentController = null!;
    public PlaceValueCollumn collumnValue;
    public Transform topLevelParent = null!;
    public Transform? originTransform;
    public bool Draggable = true;

    bool isDragStarted;

    /// <summary>Set once a drag has ended. Until then, letting go over nothing deletes the block.</summary>
    bool isInHolder;

    public event Action? onDragStart;
    public event Action<PlaceValueDraggable>? onDrag;
    public event Action? onDragEnd;

    public void OnDragStart(PointerEvent pointer)
    {
        if (!Draggable)
            return;
        onDragStart?.Invoke();
        SetRaycastRaget(false);
        isDragStarted = true;
        Effects.Play("pick-up");
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!Draggable)
            return;
        // The drag of a block fresh from a chest began on the chest, so its start is made up for
        // here.
        if (!isDragStarted)
            OnDragStart(pointer);
        onDrag?.Invoke(this);
        // Leaving the holder also takes the block out of that holder's FaceValue.
        if (Transform.Parent != topLevelParent)
            Object.SetParent(topLevelParent.Object);
        Transform.Position = topLevelParent.PointToWorld(pointer.PositionIn(topLevelParent)).WithZ();
        Object.Scaled(dragScale);
    }

    public virtual void OnDragEnd(PointerEvent pointer)
    {
        if (Draggable)
            EndDrag();
        // Handles a drop on top of another block, whose OnDrop stored the zone.
        placeValueDropZoneUnderneath.Value?.OnDraggableDropped(this);
        placeValueDropZoneUnderneath.Value = null;

        // No target took it: it was let go elsewhere, or the drag was called off without a drop.
        if (Transform.Parent == topLevelParent && !Object.IsDoomed)
        {
            if (isInHolder)
                parentController.SortDraggableIntoHolder(this);
            else
                Discard();
        }
        // Set last, because the test above must still see whether this was the first drag.
        isInHolder = true;
    }

    /// <summary>
    /// Runs on the block underneath, not on the dragged one. It looks up the first drop target at
    /// the pointer and keeps it only if it is a drop zone; a chest or a holder gives null.
    /// </summary>
    public virtual void OnDrop(PointerEvent pointer)
    {
        if (!Draggable || pointer.Dragged?.Find<PlaceValueDraggable>() is null)
            return;
        EndDrag();
        var target = Hits.AllAt(pointer.Position)
            .Select(hit => hit.Find<BaseDropTarget>())
            .FirstOrDefault(found => found is not null);
        placeValueDropZoneUnderneath.Value = target as PlaceValueDropZone;
    }

    public void MarkOverDelete(bool isOver) => deleteSlotIndicator.Active = isOver;

    public void SetRaycastRaget(bool on) => raycastedImage.ReceivesPointer = on;

    public void ResetDraggable() => isDragStarted = false;

    public void Discard()
    {
        Effects.Play("whoosh");
        parentController.SafelyDestroyDraggable(this);
    }

    protected override void OnDestroyed()
    {
        placeValueDropZoneUnderneath.Value = null;
        (onDragStart, onDrag, onDragEnd) = (null, null, null);
    }

    void EndDrag()
    {
        onDragEnd?.Invoke();
        SetRaycastRaget(true);
        MarkOverDelete(false);
        ResetDraggable();
        Object.Scaled(1);
    }
}

/*
 * Decides what becomes of a dropped block. The drop zone sends it through the controller to the
 * PlaceValueHolder of its place, which makes it a child, while a chest discards it. Holders keep
 * no count of their own: their children are the number. Chests also start drags, by having the
 * controller spawn a block and making it the pointer's dragged object.
 */
using static Velmora.Math.Activity.PlaceValue.DragAndDropInputController;

namespace Velmora.Math.Activity.PlaceValue;

class BaseDropTarget : Component
{
    /// <summary>
    /// Null until the controller's OnCreated has run.
    /// </summary>
    public DragAndDropInputController parentController = null!;

    public virtual void OnDraggableDropped(PlaceValueDraggable block) { }
}

/// <summary>A target whose background shows only while it is highlighted.</summary>
abstract class HighlightedDropTarget : BaseDropTarget
{
    public required Graphic boxBackground;

    Color originalImageColour;

    public void SetHighlighted(bool on) => boxBackground.Color = on ? originalImageColour : Color.Clear;

    protected override void OnCreated()
    {
        // Must be read before the background is hidden, or the stored colour would be Color.Clear
        // and a highlight would show nothing.
        originalImageColour = boxBackground.Color;
        SetHighlighted(false);
    }
}

/// <summary>The whole answer area. Wherever a block lands in it, it goes to the holder of its own place.</summary>
class PlaceValueDropZone : HighlightedDropTarget, IHandlesDrop
{
    public override void OnDraggableDropped(PlaceValueDraggable block) =>
        parentController.SortDraggableIntoHolder(block);

    public virtual void OnDrop(PointerEvent pointer)
    {
        if (parentController.CurrentDraggedItem is { } block)
            OnDraggableDropped(block);
    }
}

/// <summary>The blocks of one place are this object's children.</summary>
class PlaceValueHolder : HighlightedDropTarget
{
    public PlaceValueCollumn collumn;

    /// <summary>
    /// Counts each direct child, so nothing but blocks may be put under a holder. Three children
    /// under hundreds make 300.
    /// </summary>
    public int ChildCount => Object.Children.Count;
    public int FaceValue => ChildCount * (int)collumn;

    /// <summary>Only ever adds blocks.</summary>
    public void UpdateChildCount(int count)
    {
        // The gap is measured once, so the loop ends even when SpawnDraggable returns null. A
        // count at or below ChildCount leaves the holder as it is.
        for (var missing = count - ChildCount; missing > 0; missing--)
            AddSingleChild();
    }

    public void AddSingleChild()
    {
        if (parentController.SpawnDraggable(collumn) is { } block)
            ParentDraggable(block.Object);
    }

    public void ParentDraggable(SceneObject block)
    {
        block.SetParent(Object);
        block.BringToFront();
    }

    public override void OnDraggableDropped(PlaceValueDraggable block)
    {
        ParentDraggable(block.Object);
        // Animates the first child, which is the picture in the block's template.
        block.Object.Children[0].Pop();
        Effects.Play("drop");
    }
}

/// <summary>The chest of one place: a drag from it takes a new block, and a block dropped on it is put away.</summary>
class PlaceValueSpawner : BaseDropTarget, IHandlesDrag, IHandlesDrop, IHandlesHover
{
    public PlaceValueCollumn collumnValue;
    public bool Interactable;

    public override void OnDraggableDropped(PlaceValueDraggable block) => block.Discard();

    public virtual void OnDrop(PointerEvent pointer)
    {
        parentController.HighlightDropZone(false);
        if (parentController.CurrentDraggedItem is { } block)
            OnDraggableDropped(block);
    }

    public virtual void OnHoverStart(PointerEvent pointer)
    {
        pointer.Dragged.IfAlive()?.Find<PlaceValueDraggable>()?.MarkOverDelete(true);
        Object.Pop(0.06f);
        Effects.Play("hover");
    }

    public virtual void OnHoverEnd(PointerEvent pointer) =>
        pointer.Dragged.IfAlive()?.Find<PlaceValueDraggable>()?.MarkOverDelete(false);

    public virtual void OnDragStart(PointerEvent pointer)
    {
        if (!Interactable)
            return;
        // The new block replaces the chest as the dragged object, so that the drag can go on to
        // move it. Null means that the place is full, and the chest wiggles instead.
        pointer.Dragged = parentController.SpawnDraggable(collumnValue)?.Object;
        if (pointer.Dragged is not null)
            return;
        Object.Wiggle();
        Effects.Play("locked");
    }

    public virtual void OnDrag(PointerEvent pointer) { }
}

sealed class TargetZone : Component
{
    public required Image targetImage;

    public void HighlightImage(bool on) => targetImage.Color = on ? Color.Hex(0x00ff00) : Color.White;
}

using Velmora.Math.Activity.Shared;

namespace Velmora.CorePlatform.Activity;

/// <summary>
/// Something with letters on it that the child slides onto a <see cref="SlideTarget"/>: a fruit, a ring, a rock, a
/// car. It is picked on press, so that a tap followed by a tap on a target puts it there as a drag would.
/// </summary>
sealed class SlidePiece : MultiValueDraggableItem, IHandlesPress
{
    public SlideBoard? board;

    public DragMotion Motion => Object.Get<DragMotion>();

    /// <summary>The target that holds it, if one does.</summary>
    public SlideTarget? Target => SlotTransform?.Object.Find<SlideTarget>();

    public void OnPress(PointerEvent pointer) => board?.Pick(this);

    public override void OnDragEnd(PointerEvent pointer)
    {
        base.OnDragEnd(pointer);
        // A drop on a target comes first; anywhere else, the piece goes home and is no longer picked.
        if (!IsSlotted)
            board?.Unpick(this);
    }
}

/*
 * Lets a dot follow the pointer and brings it back inside its rectangle on release. The handlers
 * are attached to the click detector only while the component is enabled. During a drag the dot
 * may leave the limits, as they are applied only at the end, and until SetLimites turns them on it
 * stays wherever it is dropped.
 */
using Velmora.Math.Utils;

namespace Velmora.Math.Activity.TouchToGroup;

/// <summary>A dot that stays where it is dropped, or at the nearest point within its limits.</summary>
sealed class TouchToGroupDraggable : Component
{
    public required ClickDetector clickDetector;

    bool hasLimits;
    Vector3 bottomLeftLimit;
    Vector3 topRightLimit;

    public void SetLimites(bool hasLimits, Vector3 bottomLeftLimit, Vector3 topRightLimit) =>
        (this.hasLimits, this.bottomLeftLimit, this.topRightLimit) = (hasLimits, bottomLeftLimit, topRightLimit);

    public void HandleDrag(PointerEvent pointer)
    {
        Object.BringToFront();
        MoveTo(pointer.Position);
    }

    public void HandleEndDrag(PointerEvent pointer)
    {
        Effects.Play("drop");
        RespectTheLimits();
    }

    public void RespectTheLimits()
    {
        // Each axis is clamped by itself: within (0, 0) and (10, 5), a dot dropped at (12, 3) goes
        // to (10, 3).
        if (hasLimits)
            MoveTo(Vector2.Clamp(Transform.Position.XY(), bottomLeftLimit.XY(), topRightLimit.XY()));
    }

    protected override void OnEnabled()
    {
        clickDetector.OnDragAction += HandleDrag;
        clickDetector.OnEndDragAction += HandleEndDrag;
    }

    protected override void OnDisabled()
    {
        // Detaching here keeps a dot that is hidden and shown again from handling each drag twice.
        clickDetector.OnDragAction -= HandleDrag;
        clickDetector.OnEndDragAction -= HandleEndDrag;
    }

    void MoveTo(Vector2 point) => Transform.Position = point.WithZ(Transform.Position.Z);
}

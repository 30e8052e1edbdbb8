/*
 * Turns a drag into one of four swipe events. OnPress fixes the start point and the distances
 * needed, and OnDrag compares each new position with them. Recognise ends the gesture as it raises
 * the event, so later drags of the same press are ignored; a release or disabling ends it too.
 */
namespace Velmora.Math.Utils;

/// <summary>Recognises at most one swipe for each press inside its rectangle.</summary>
sealed class SwipeArea : Component, IHandlesPress, IHandlesDrag
{
    public enum SwipeAreaType
    {
        Horizontal,
        Vertical,
        Both,
    }

    public SwipeAreaType type;
    public float areaWidthPercentRequired = 0.25f;
    public float areaHeightPercentRequired = 0.25f;

    Vector2 startPosition;
    bool isDragging;
    float horizontalDistanceTarget;
    float verticalDistanceTarget;

    public event Action? OnSwipeLeft;
    public event Action? OnSwipeRight;
    public event Action? OnSwipeUp;
    public event Action? OnSwipeDown;

    public void OnPress(PointerEvent pointer)
    {
        // A second press during a gesture is ignored, so the start point stays that of the first.
        if (isDragging)
            return;
        isDragging = true;
        // A width of 800 and a share of 0.25 ask for a swipe of 200.
        horizontalDistanceTarget = Transform.Width * areaWidthPercentRequired;
        verticalDistanceTarget = Transform.Height * areaHeightPercentRequired;
        startPosition = pointer.PositionIn(Transform);
    }

    public void OnRelease(PointerEvent pointer) => isDragging = false;

    public void OnDrag(PointerEvent pointer)
    {
        if (!isDragging)
            return;
        var swipe = pointer.PositionIn(Transform) - startPosition;
        var direction = Vector2.Normalize(swipe);
        var share = Vector2.Abs(direction);
        // With Both, the larger axis decides and a tie goes to the horizontal. A move of (120, 50)
        // has shares of about 0.92 and 0.38, so it is tested as horizontal, and its full length of
        // 130 is held against the target.
        if (type == SwipeAreaType.Horizontal || (type == SwipeAreaType.Both && share.X >= share.Y))
        {
            if (share.X > UtilsDefines.SwipeArea.SWIPE_X_NORMAL_MINIMUM && swipe.Length() >= horizontalDistanceTarget)
                Recognise(direction.X > 0 ? OnSwipeRight : OnSwipeLeft);
        }
        else if (share.Y > UtilsDefines.SwipeArea.SWIPE_Y_NORMAL_MINIMUM && swipe.Length() >= verticalDistanceTarget)
            Recognise(direction.Y > 0 ? OnSwipeUp : OnSwipeDown);
    }

    protected override void OnDisabled() => isDragging = false;

    void Recognise(Action? swiped)
    {
        isDragging = false;
        swiped?.Invoke();
    }
}

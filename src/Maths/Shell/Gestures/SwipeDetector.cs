namespace Velmora.Math.Utils;

enum SwipeDirection
{
    Up,
    Down,
    Left,
    Right,
}

/// <summary><paramref name="StartPosition"/> is the later point; the swipe was measured from the other.</summary>
readonly record struct SwipeData(Vector2 StartPosition, Vector2 EndPosition, SwipeDirection Direction);

/// <summary>Watches every touch, wherever it is, and reports swipes through one event for all instances.</summary>
sealed class SwipeDetector : Component
{
    static readonly HostLocal<Action<SwipeData>?> swiped = new();

    public bool detectSwipeAfterRelease;
    public float minDistanceForSwipe = 20;

    Vector2 fingerDownPosition;
    Vector2 fingerUpPosition;

    public static event Action<SwipeData> OnSwipe
    {
        add => swiped.Value += value;
        remove => swiped.Value -= value;
    }

    protected override void OnEnabled()
    {
        // A touch that is already down is measured from where it is now.
        fingerDownPosition = fingerUpPosition = Pointer.Position;
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < Pointer.Touches.Count; i++)
        {
            var touch = Pointer.Touches[i];
            if (touch.Began)
                fingerDownPosition = fingerUpPosition = touch.StartPosition;
            if (touch.Ended || (touch.Moved && !detectSwipeAfterRelease))
            {
                fingerDownPosition = touch.Position;
                Detect();
            }
        }
    }

    void Detect()
    {
        var move = fingerDownPosition - fingerUpPosition;
        var distance = Vector2.Abs(move);
        if (distance.X <= minDistanceForSwipe && distance.Y <= minDistanceForSwipe)
            return;
        var direction =
            distance.Y > distance.X ? (move.Y > 0 ? SwipeDirection.Up : SwipeDirection.Down)
            : move.X > 0 ? SwipeDirection.Right
            : SwipeDirection.Left;
        swiped.Value?.Invoke(new(fingerDownPosition, fingerUpPosition, direction));
        fingerUpPosition = fingerDownPosition;
    }
}

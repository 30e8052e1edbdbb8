namespace Velmora.Engine;

public enum ScrollMovement
{
    /// <summary>The content can be pulled past its ends, and springs back.</summary>
    Elastic,
    Clamped,
    Unrestricted,
}

/// <summary>Moves a content rectangle inside a viewport by dragging and by the wheel. It runs on unscaled time.</summary>
public sealed class ScrollView : Component, IHandlesDrag, IHandlesWheel
{
    const float SpeedLeftAfterASecond = 0.12f;
    const float SpeedSmoothing = 12;
    const float SpringRate = 12;
    const float Stretchiness = 0.5f;
    const float RestSpeed = 1;
    const float RestDistance = 0.05f;

    /// <summary>A child of the viewport.</summary>
    public required Transform content;
    public bool scrollsHorizontally = true;
    public bool scrollsVertically = true;
    public ScrollMovement movement;
    public bool hasInertia = true;

    /// <summary>The distance of one notch. At 0 the wheel is left to an enclosing view.</summary>
    public float wheelStep = 120;
    public Scrollbar? verticalScrollbar;

    Vector2 grabPoint;
    Vector2 grabbedAt;
    Vector2? lastPosition;

    /// <summary>Raised late in every frame in which the content has moved, whoever moved it.</summary>
    public event Action<Vector2>? Scrolled;

    public Transform Viewport => content.Parent!;
    public bool IsDragging { get; private set; }

    /// <summary>The content's speed in units a second, during a drag and after it.</summary>
    [NotCloned]
    public Vector2 Velocity { get; set; }

    /// <summary>How far the view has scrolled on each axis: 0 shows the left or bottom end, 1 the right or top.</summary>
    [NotCloned]
    public Vector2 Fraction
    {
        get
        {
            var (before, range) = (Viewport.Rect.Min - ContentArea.Min, Range);
            return new(range.X > 0 ? before.X / range.X : 0, range.Y > 0 ? before.Y / range.Y : 1);
        }
        set
        {
            Position += (Fraction - value) * Range;
            Velocity = default;
        }
    }

    Vector2 Position
    {
        get => content.AnchoredPosition;
        set => content.AnchoredPosition = value;
    }

    Vector2 FreeAxes => new(scrollsHorizontally ? 1 : 0, scrollsVertically ? 1 : 0);
    Vector2 Range => Vector2.Max(ContentArea.Size - Viewport.Size, Vector2.Zero);

    // Content that is smaller than the viewport counts as filling it, and rests where its pivot says.
    Rect ContentArea
    {
        get
        {
            var size = Vector2.Max(content.Size * Vector2.Abs(content.LocalScale.XY()), Viewport.Size);
            return new(content.LocalPosition.XY() - size * content.Pivot, size);
        }
    }

    /// <summary>The move that would bring the content back within its ends.</summary>
    Vector2 Correction
    {
        get
        {
            var (area, view) = (ContentArea, Viewport.Rect);
            var back = Vector2.Min(view.Min - area.Min, Vector2.Zero) + Vector2.Max(view.Max - area.Max, Vector2.Zero);
            return movement == ScrollMovement.Unrestricted ? default : back * FreeAxes;
        }
    }

    /// <summary>Scrolls at once, just far enough to show a part of the content.</summary>
    public void Reveal(Transform part)
    {
        var (min, max) = (Viewport.PointToLocal(part.WorldRect.Min), Viewport.PointToLocal(part.WorldRect.Max));
        var view = Viewport.Rect;
        var move = Vector2.Max(view.Min - min, Vector2.Zero) + Vector2.Min(view.Max - max, Vector2.Zero);
        if (float.IsFinite(move.LengthSquared()))
            ScrollBy(move * FreeAxes);
    }

    /// <summary>Moves the content in a way that a drag in progress does not undo.</summary>
    public void Nudge(Vector2 move)
    {
        Position += move;
        grabbedAt += move;
    }

    public void OnDragStart(PointerEvent pointer)
    {
        IsDragging = true;
        Velocity = default;
        grabPoint = ScreenSpace.ToLocal(Viewport, pointer.Position - pointer.Delta);
        grabbedAt = Position;
    }

    public void OnDrag(PointerEvent pointer)
    {
        var pulled = grabbedAt + pointer.PositionIn(Viewport) - grabPoint;
        if (!IsDragging || !float.IsFinite(pulled.LengthSquared()))
            return;
        Position = new(scrollsHorizontally ? pulled.X : Position.X, scrollsVertically ? pulled.Y : Position.Y);
        var excess = -Correction;
        Position -= excess;
        if (movement == ScrollMovement.Elastic)
            Position +=
                excess * Stretchiness / (Vector2.One + Vector2.Abs(excess) / Vector2.Max(Viewport.Size, Vector2.One));
    }

    public void OnDragEnd(PointerEvent pointer) => IsDragging = false;

    public void OnWheel(PointerEvent pointer)
    {
        var outer = Handlers.Nearest<IHandlesWheel>(Object.Parent);
        var notches = pointer.WheelNotches;
        // Most wheels only turn up and down, so a lone row takes that as well.
        if (!scrollsVertically && outer is null && notches.X == 0)
            notches.X = -notches.Y;
        var move = -notches * wheelStep * FreeAxes;
        if (move == Vector2.Zero)
            pointer.SendTo(outer, PointerEventKind.Wheel);
        else if (!IsDragging)
            ScrollBy(move);
    }

    protected override void OnCreated() =>
        verticalScrollbar?.Changed += value => Fraction = Fraction with { Y = value };

    protected override void OnDisabled()
    {
        IsDragging = false;
        Velocity = default;
    }

    protected override void OnLateFrame()
    {
        var seconds = Clock.UnscaledDelta;
        var before = lastPosition ?? Position;
        if (!IsDragging)
            Coast(seconds);
        else if (seconds > 0)
            Velocity = Numeric.Lerp(Velocity, (Position - before) / seconds, seconds * SpeedSmoothing);
        lastPosition = Position;
        verticalScrollbar?.HandleShare = Viewport.Height / float.Max(1, ContentArea.Height);
        verticalScrollbar?.SetSilently(Fraction.Y);
        if (Position != before)
            Scrolled?.Invoke(Fraction);
    }

    void ScrollBy(Vector2 move)
    {
        Velocity = default;
        Position += move;
        Position += Correction;
    }

    void Coast(float seconds)
    {
        var keepsGoing = hasInertia && Velocity.Length() > RestSpeed;
        Velocity = keepsGoing ? Velocity * FreeAxes * MathF.Pow(SpeedLeftAfterASecond, seconds) : default;
        Position += Velocity * seconds;

        var correction = Correction;
        if (correction == Vector2.Zero)
            return;
        var springs = movement == ScrollMovement.Elastic && correction.Length() > RestDistance;
        var left = springs ? MathF.Exp(-SpringRate * seconds) : 0;
        Position += correction * (1 - left);
        Velocity *= new Vector2(correction.X == 0 ? 1 : left * left, correction.Y == 0 ? 1 : left * left);
    }
}

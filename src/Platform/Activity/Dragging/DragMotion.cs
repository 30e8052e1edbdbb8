namespace Velmora.Math.Activity.Shared;

/// <summary>
/// Moves a draggable: under the pointer while it is held, and otherwise onto its <see cref="Perch"/> or back to its
/// home. The home stays in whatever layout holds it, so nothing shifts when the draggable leaves.
/// </summary>
sealed class DragMotion : Component, IHandlesDrag, IHandlesHover
{
    const float HeldScale = 1.12f;
    const float HoveredScale = 1.05f;
    const float GlidePerSecond = 16;
    const float ArrivalDistance = 0.5f;
    const float ScalePerSecond = 2.5f;

    public required Transform home;
    public required Canvas lift;
    public required CanvasGroup group;

    /// <summary>Takes the size of its perch while it sits there.</summary>
    public bool fitsPerch = true;

    Vector2? hand;
    Vector2 lag;
    Transform? lastRest;
    float scale = 1;
    bool isHovered;

    public event Action? Lifted;

    /// <summary>Comes after the drop, so whatever took the draggable has already given it a perch.</summary>
    public event Action? Released;

    /// <summary>Where it sits when it is not at home. It glides there, and then moves with it.</summary>
    public Transform? Perch { get; set; }

    public bool IsHeld => hand is not null;

    /// <summary>Stands out as though held, for a draggable that a tap has picked to be put somewhere.</summary>
    public bool IsPicked { get; set; }
    public bool IsAtRest => !IsLive || (!IsHeld && lag == default && lastRest == Rest);

    Transform Rest => Perch.IfAlive() ?? home;

    /// <summary>Moves the home to where the draggable is now, for things that stay where they are dropped.</summary>
    public void SettleHere()
    {
        var here = Transform.Position;
        home.Position += here - Middle(home).WithZ(here.Z);
        Transform.Position = here;
        (Perch, lastRest, lag) = (null, home, default);
    }

    /// <summary>Goes to its perch or its home at once.</summary>
    public void Snap() => (lastRest, lag) = (null, default);

    public void OnDragStart(PointerEvent pointer)
    {
        OnDrag(pointer);
        lag = Transform.Position.XY() - hand!.Value;
        group.BlocksInput = false;
        Effects.Play("pick-up");
        Lifted?.Invoke();
    }

    public void OnDrag(PointerEvent pointer) => hand = home.PointToWorld(pointer.PositionIn(home));

    public void OnDragEnd(PointerEvent pointer)
    {
        if (hand is not { } point)
            return;
        Transform.Position = (point + lag).WithZ();
        LetGo();
        GlideTo(Rest);
        Released?.Invoke();
        Effects.Play(Perch is null && lag != default ? "whoosh" : "drop");
    }

    public void OnHoverStart(PointerEvent pointer)
    {
        isHovered = true;
        if (pointer.Dragged is null)
            Effects.Play("hover");
    }

    public void OnHoverEnd(PointerEvent pointer) => isHovered = false;

    protected override void OnDisabled()
    {
        (isHovered, IsPicked) = (false, false);
        LetGo();
        Snap();
    }

    protected override void OnLateFrame()
    {
        var rest = Rest;
        var isNew = lastRest is null;
        if (!IsHeld && !isNew && lastRest != rest)
            GlideTo(rest);
        lastRest = rest;
        lag *= MathF.Exp(-GlidePerSecond * Clock.UnscaledDelta);
        if (lag.Length() < ArrivalDistance)
            lag = default;

        var wanted = IsHeld || IsPicked ? HeldScale : ScaleOn(rest) * (isHovered ? HoveredScale : 1);
        scale = isNew ? wanted : Numeric.Approach(scale, wanted, ScalePerSecond * Clock.UnscaledDelta);
        FollowHolder();
        Transform.Size = home.Size;
        Object.Scaled(
            Object.Parent == home.Object ? scale : scale * home.WorldScale.X / Transform.Parent!.WorldScale.X
        );
        Place((hand ?? Middle(rest)) + lag);
        lift.SortingOrder =
            IsHeld || IsPicked || lag != default ? Layer.Dragged
            : rest != home ? Layer.Activity + 1
            : null;
    }

    static Vector2 Middle(Transform place) => place.PointToWorld(place.Rect.Center);

    // At home the offset is exactly zero, so that a still screen is not drawn again for a rounding error.
    void Place(Vector2 point)
    {
        if (Object.Parent == home.Object && point == Middle(home))
            Object.At(0, 0);
        else
            Transform.Position = point.WithZ();
    }

    float ScaleOn(Transform rest)
    {
        if (rest == home || !fitsPerch)
            return 1;
        var ratio = rest.Size * rest.WorldScale.XY() / (home.Size * home.WorldScale.XY());
        return float.Min(ratio.X, ratio.Y);
    }

    /// <summary>Hangs an item from its drag parent while it is held, and from its home again afterwards.</summary>
    void FollowHolder()
    {
        if (Object.Find<IDraggableItem>() is not { ActiveDraggableParent.Object: var holder } item)
            return;
        if (IsHeld != (Object.Parent == holder))
            item.MoveUnder(IsHeld ? holder : home.Object);
    }

    void GlideTo(Transform rest) => (lastRest, lag) = (rest, Transform.Position.XY() - Middle(rest));

    void LetGo()
    {
        hand = null;
        group.BlocksInput = true;
    }
}

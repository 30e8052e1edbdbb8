namespace Velmora.Engine;

/// <summary>Turns the moves, presses and releases of one pointer into events for the objects under it.</summary>
sealed class PointerRouter(int pointerId)
{
    readonly PointerEvent pointer = new() { PointerId = pointerId };
    readonly List<SceneObject> hovered = [];
    bool isOnScreen;
    Vector2 checkedAt = new(float.NaN);
    SceneObject? pressed;
    SceneObject? clickCandidate;
    SceneObject? dragCandidate;

    public void Move(Vector2 point)
    {
        pointer.Delta = point - pointer.Position;
        pointer.Position = point;
        isOnScreen = true;
        RefreshHover();
        if (pointer.Delta == Vector2.Zero)
            return;
        if (dragCandidate is not null && Vector2.Distance(point, pointer.PressPosition) >= pointer.DragThreshold)
            StartDrag();
        pointer.SendTo(pointer.Dragged, PointerEventKind.Drag);
    }

    public void Press()
    {
        // A press whose release never arrived is called off first.
        Release(complete: false);
        // After a slow frame both halves of a double click arrive together, and the first may have closed the screen.
        var hit = pointer.Over is { IsLeaving: false } over ? over : null;
        pointer.PressPosition = pointer.Position;
        pointer.DragThreshold = PointerEvent.DefaultDragThreshold;
        pressed = Handlers.Nearest<IHandlesPress>(hit);
        clickCandidate = Handlers.Nearest<IHandlesClick>(hit);
        dragCandidate = Handlers.Nearest<IHandlesDrag>(hit);
        if (Handlers.Nearest<IHandlesSelection>(hit) != Selection.Current)
            Selection.Clear();
        pointer.SendTo(pressed, PointerEventKind.Press);
    }

    /// <summary>A release that is not <paramref name="complete"/> ends the gesture without a click or a drop.</summary>
    public void Release(bool complete)
    {
        var hit = pointer.Over;
        var isClick = complete && hit is { IsLeaving: false } && Handlers.Nearest<IHandlesClick>(hit) == clickCandidate;
        pointer.SendTo(pressed, PointerEventKind.Release);
        if (isClick)
            pointer.SendTo(clickCandidate, PointerEventKind.Click);
        if (complete && pointer.Dragged.IsAlive())
            pointer.SendTo(Handlers.Nearest<IHandlesDrop>(hit), PointerEventKind.Drop);
        pointer.SendTo(pointer.Dragged, PointerEventKind.DragEnd);
        pressed = clickCandidate = dragCandidate = pointer.Dragged = null;
    }

    public void Leave()
    {
        isOnScreen = false;
        RefreshHover();
    }

    public void TurnWheel(Vector2 notches)
    {
        RefreshHover();
        pointer.WheelNotches = notches;
        pointer.SendTo(Handlers.Nearest<IHandlesWheel>(pointer.Over), PointerEventKind.Wheel);
    }

    /// <summary>
    /// Refreshes what the pointer is over as things move under it. A pointer at rest is over what it was over, unless
    /// the last picture changed the pixels under it, so the scene need not be walked again.
    /// </summary>
    public void RefreshAtRest()
    {
        if (isOnScreen && (pointer.Position != checkedAt || Renderer.Current.MayHaveChangedAt(pointer.Position)))
            RefreshHover();
    }

    public void RefreshHover()
    {
        checkedAt = pointer.Position;
        var hit = pointer.Over = isOnScreen ? Hits.At(pointer.Position) : null;
        for (var i = 0; i < hovered.Count; i++)
        {
            var left = hovered[i];
            if (hit?.IsWithin(left) == true)
                continue;
            hovered.RemoveAt(i--);
            pointer.SendTo(left, PointerEventKind.HoverEnd);
        }
        for (var entered = hit; entered is not null; entered = entered.Parent)
        {
            if (hovered.Contains(entered))
                continue;
            hovered.Add(entered);
            pointer.SendTo(entered, PointerEventKind.HoverStart);
        }
    }

    void StartDrag()
    {
        var dragged = pointer.Dragged = dragCandidate;
        dragCandidate = null;
        pointer.Delta = pointer.Position - pointer.PressPosition;
        if (clickCandidate != dragged)
            clickCandidate = null;
        if (pressed != dragged)
        {
            pointer.SendTo(pressed, PointerEventKind.Release);
            pressed = null;
        }
        pointer.SendTo(dragged, PointerEventKind.DragStart);
    }
}

namespace Velmora.Engine;

public enum PointerEventKind
{
    Press,
    Release,
    Click,
    HoverStart,
    HoverEnd,
    DragStart,
    Drag,
    DragEnd,
    Drop,
    Wheel,
}

/// <summary>One pointer and the gesture that it is making. Points are on the logical screen.</summary>
public sealed class PointerEvent
{
    public const float DefaultDragThreshold = 15;

    public int PointerId { get; init; } = InputFeed.Mouse;
    public Vector2 Position { get; set; }
    public Vector2 PressPosition { get; set; }

    /// <summary>The movement since the last drag event; at the start of a drag, since the press.</summary>
    public Vector2 Delta { get; set; }
    public Vector2 WheelNotches { get; set; }

    /// <summary>The topmost object under the pointer.</summary>
    public SceneObject? Over { get; set; }

    /// <summary>The object being dragged, if any. Set it during the drag to hand the rest of it to another object.</summary>
    public SceneObject? Dragged { get; set; }

    /// <summary>How far this press must travel to become a drag; a press handler may change it.</summary>
    public float DragThreshold { get; set; } = DefaultDragThreshold;

    /// <summary>A made-up event at the middle of an object, for sending from code.</summary>
    public static PointerEvent At(SceneObject target)
    {
        var middle = ScreenSpace.FromLocal(target.Transform, target.Transform.Rect.Center);
        return new()
        {
            Position = middle,
            PressPosition = middle,
            Over = target,
        };
    }

    /// <summary>The pointer's position in an object's own space.</summary>
    public Vector2 PositionIn(Transform space) => ScreenSpace.ToLocal(space, Position);

    /// <summary>Delivers this event to every live handler of a kind on one object.</summary>
    public void SendTo(SceneObject? target, PointerEventKind kind)
    {
        switch (kind)
        {
            case PointerEventKind.Press:
                Send<IHandlesPress>(target, static (handler, e) => handler.OnPress(e));
                break;
            case PointerEventKind.Release:
                Send<IHandlesPress>(target, static (handler, e) => handler.OnRelease(e));
                break;
            case PointerEventKind.Click:
                Send<IHandlesClick>(target, static (handler, e) => handler.OnClick(e));
                break;
            case PointerEventKind.HoverStart:
                Send<IHandlesHover>(target, static (handler, e) => handler.OnHoverStart(e));
                break;
            case PointerEventKind.HoverEnd:
                Send<IHandlesHover>(target, static (handler, e) => handler.OnHoverEnd(e));
                break;
            case PointerEventKind.DragStart:
                Send<IHandlesDrag>(target, static (handler, e) => handler.OnDragStart(e));
                break;
            case PointerEventKind.Drag:
                Send<IHandlesDrag>(target, static (handler, e) => handler.OnDrag(e));
                break;
            case PointerEventKind.DragEnd:
                Send<IHandlesDrag>(target, static (handler, e) => handler.OnDragEnd(e));
                break;
            case PointerEventKind.Drop:
                Send<IHandlesDrop>(target, static (handler, e) => handler.OnDrop(e));
                break;
            case PointerEventKind.Wheel:
                Send<IHandlesWheel>(target, static (handler, e) => handler.OnWheel(e));
                break;
        }
    }

    void Send<T>(SceneObject? target, Action<T, PointerEvent> deliver)
        where T : class => Handlers.Send(target, this, deliver);
}

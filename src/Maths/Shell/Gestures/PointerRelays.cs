/*
 * Turns pointer callbacks into events, so that other code can react to a component's input without
 * implementing the handler interfaces itself. ClickDetector relays presses, clicks, hovers and
 * drags, while PointerEvents relays only press and release. Each handler passes its pointer on
 * unchanged, and does nothing when the event has no subscribers.
 */
namespace Velmora.Math.Utils;

sealed class ClickDetector : Component, IHandlesPress, IHandlesClick, IHandlesHover, IHandlesDrag
{
    public event Action<PointerEvent>? OnBeginDragAction;
    public event Action<PointerEvent>? OnDragAction;
    public event Action<PointerEvent>? OnEndDragAction;
    public event Action<PointerEvent>? OnPointerClickAction;
    public event Action<PointerEvent>? OnPointerDownAction;
    public event Action<PointerEvent>? OnPointerEnterAction;
    public event Action<PointerEvent>? OnPointerExitAction;
    public event Action<PointerEvent>? OnPointerUpAction;

    /// <summary>
    /// Callbacks and events use different words for the same moment: press and release raise the
    /// down and up events, and hover start and end raise enter and exit.
    /// </summary>
    public void OnPress(PointerEvent pointer) => OnPointerDownAction?.Invoke(pointer);

    public void OnClick(PointerEvent pointer) => OnPointerClickAction?.Invoke(pointer);

    public void OnRelease(PointerEvent pointer) => OnPointerUpAction?.Invoke(pointer);

    public void OnHoverEnd(PointerEvent pointer) => OnPointerExitAction?.Invoke(pointer);

    public void OnHoverStart(PointerEvent pointer) => OnPointerEnterAction?.Invoke(pointer);

    public void OnDragStart(PointerEvent pointer) => OnBeginDragAction?.Invoke(pointer);

    public void OnDrag(PointerEvent pointer) => OnDragAction?.Invoke(pointer);

    public void OnDragEnd(PointerEvent pointer) => OnEndDragAction?.Invoke(pointer);
}

sealed class PointerEvents : Component, IHandlesPress
{
    public event Action<PointerEvent>? onPointerDownEvent;
    public event Action<PointerEvent>? onPointerUpEvent;

    public void OnPress(PointerEvent pointer) => onPointerDownEvent?.Invoke(pointer);

    public void OnRelease(PointerEvent pointer) => onPointerUpEvent?.Invoke(pointer);
}

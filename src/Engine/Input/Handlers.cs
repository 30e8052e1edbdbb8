namespace Velmora.Engine;

// Each kind of event rises from the object that was hit to the nearest one with a live handler of that kind, and
// reaches every such handler on it.

public interface IHandlesPress
{
    void OnPress(PointerEvent pointer);

    /// <summary>Follows every press, wherever the pointer is by then, or comes early when another object's drag starts.</summary>
    void OnRelease(PointerEvent pointer) { }
}

public interface IHandlesClick
{
    /// <summary>A press and a release over this object. Only another object's drag in between calls it off.</summary>
    void OnClick(PointerEvent pointer);
}

/// <summary>Unlike the other kinds, hovering reaches the object that was hit and all of its ancestors.</summary>
public interface IHandlesHover
{
    void OnHoverStart(PointerEvent pointer);
    void OnHoverEnd(PointerEvent pointer);
}

public interface IHandlesDrag
{
    void OnDragStart(PointerEvent pointer) { }
    void OnDrag(PointerEvent pointer);
    void OnDragEnd(PointerEvent pointer) { }
}

public interface IHandlesDrop
{
    /// <summary><see cref="PointerEvent.Dragged"/> was let go over this object; its own end of drag comes afterwards.</summary>
    void OnDrop(PointerEvent pointer);
}

public interface IHandlesWheel
{
    void OnWheel(PointerEvent pointer);
}

public interface IHandlesSelection
{
    void OnSelected();
    void OnDeselected();
}

/// <summary>Takes the real keyboard while its object is selected; key bindings are then silent.</summary>
public interface IHandlesKeyboard
{
    bool WantsKeyboard { get; }
    void OnKey(Key key);
    void OnText(string text);
}

static class Handlers
{
    public static T? On<T>(SceneObject? target)
        where T : class
    {
        if (!target.IsAlive())
            return null;
        foreach (var component in target.ComponentSpan)
        {
            if (component is T handler && component.IsLive)
                return handler;
        }
        return null;
    }

    public static SceneObject? Nearest<T>(SceneObject? start)
        where T : class
    {
        while (start is not null && On<T>(start) is null)
            start = start.Parent;
        return start;
    }

    /// <summary>The handlers that are live now all get the event, even if the first of them hides the object.</summary>
    public static void Send<T, TArgument>(SceneObject? target, TArgument argument, Action<T, TArgument> deliver)
        where T : class
    {
        if (On<T>(target) is null)
            return;
        foreach (var handler in target!.Components.Where(static c => c.IsLive).OfType<T>().ToList())
            Log.Guard(() => deliver(handler, argument));
    }
}

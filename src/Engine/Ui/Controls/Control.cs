using System.Collections.Concurrent;
using System.Reflection;

namespace Velmora.Engine;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>Something that the user operates. It has no look of its own: a look follows <see cref="StateChanged"/>.</summary>
public abstract class Control : Component, IHandlesPress, IHandlesHover, IHandlesSelection
{
    // Whether a kind of control does nothing in its late frames but follow the pointer on it, so that it may leave
    // them while no pointer is. Written once for each type: one lock will do.
    static readonly ConcurrentDictionary<Type, bool> onlyFollowsPointer = new(concurrencyLevel: 1, capacity: 7);

    public event Action<ControlState>? StateChanged;
    public event Action? Selected;

    /// <summary>The control's own switch. Switched off, it still keeps the pointer from what lies beneath.</summary>
    public bool Interactable
    {
        get;
        set
        {
            ThrowIfDestroyed();
            field = value;
            if (!value)
                LetGo();
            RefreshState();
        }
    } = true;

    /// <summary>Live, interactable and not inside a canvas group that forbids interaction.</summary>
    public bool IsUsable => IsLive && Interactable && CanvasGroup.AllowsInteraction(Object);

    /// <summary>A control that only its canvas group holds back stays normal, so a screen does not flash grey.</summary>
    public ControlState State { get; private set; }
    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }
    public bool IsSelected { get; private set; }

    public void Select() => Selection.Select(Object);

    /// <summary>The nearest usable control in a direction, no more than 45 degrees off it, outside one subtree.</summary>
    public Control? FindNeighbour(Vector2 direction, SceneObject? except = null)
    {
        var origin = Transform.WorldRect.Center;
        return Scene
            .FindAll<Control>()
            .Where(other => other != this && other.IsUsable && (except is null || !other.Object.IsWithin(except)))
            .Select(other => (Control: other, Offset: other.Transform.WorldRect.Center - origin))
            .Where(c =>
                Vector2.Dot(c.Offset, direction) > float.Abs(Vector2.Dot(c.Offset, new(direction.Y, -direction.X)))
            )
            .OrderBy(c => c.Offset.LengthSquared())
            .Select(c => c.Control)
            .FirstOrDefault();
    }

    public virtual void OnPress(PointerEvent pointer)
    {
        if (!IsUsable)
            return;
        IsPressed = true;
        ResumeFrames();
        Select();
        RefreshState();
    }

    public virtual void OnRelease(PointerEvent pointer)
    {
        IsPressed = false;
        RefreshState();
    }

    public virtual void OnHoverStart(PointerEvent pointer)
    {
        IsHovered = true;
        ResumeFrames();
        RefreshState();
    }

    public virtual void OnHoverEnd(PointerEvent pointer)
    {
        IsHovered = false;
        RefreshState();
    }

    public virtual void OnSelected()
    {
        IsSelected = true;
        Selected?.Invoke();
    }

    public virtual void OnDeselected() => IsSelected = false;

    protected override void OnLateFrame()
    {
        // A canvas group may change while the pointer rests here.
        if (IsHovered || IsPressed)
            RefreshState();
        else if (onlyFollowsPointer.GetOrAdd(GetType(), FollowsOnlyPointer))
            PauseFrames();
    }

    protected override void OnDisabled()
    {
        IsHovered = false;
        LetGo();
        RefreshState();
    }

    static bool FollowsOnlyPointer(Type type) =>
        type.GetMethod(nameof(OnLateFrame), BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
        == typeof(Control);

    void LetGo()
    {
        IsPressed = false;
        if (IsSelected)
            Selection.Clear();
        IsSelected = false;
    }

    void RefreshState()
    {
        var state =
            !Interactable ? ControlState.Disabled
            : !IsUsable ? ControlState.Normal
            : IsPressed ? ControlState.Pressed
            : IsHovered ? ControlState.Hovered
            : ControlState.Normal;
        if (state == State)
            return;
        State = state;
        StateChanged?.Invoke(state);
    }
}

/*
 * Works off queued input reports in arrival order, once per Input phase. A report that changes the
 * polled InputState does so before its own event is raised, so a handler that polls sees the new
 * state. Events go out through a PointerRouter, the selected keyboard owner or a key binding. The
 * mouse keeps one router throughout, while a finger has one only from its press to its release.
 */
namespace Velmora.Engine;

/// <summary>Works through a frame's input: keeps the polled state and hands events to pointers, fields and bindings.</summary>
sealed class InputDispatcher
{
    static readonly HostLocal<InputDispatcher> current = new(() => new InputDispatcher());

    readonly Queue<InputReport> reports = [];
    readonly PointerRouter mouse = new(InputFeed.Mouse);
    readonly Dictionary<int, PointerRouter> fingers = [];

    InputDispatcher()
    {
        GameLoop.Current.Run(FramePhase.Input, Dispatch);
        GameLoop.Current.Run(FramePhase.Physics, State.EndFixedStep);
    }

    public static InputDispatcher Current => current.Value;

    public InputState State { get; } = new();

    public void Queue(InputReport report) => reports.Enqueue(report);

    void Dispatch()
    {
        // Last frame's edges must go before the queue is read, or the edges set by this frame's
        // reports would be wiped with them.
        State.BeginFrame();
        while (reports.TryDequeue(out var report))
            Handle(report);
        // Things move under a pointer that is at rest.
        mouse.RefreshAtRest();
    }

    void Handle(InputReport report)
    {
        switch (report.Kind)
        {
            case InputKind.Move:
                Move(report.Pointer, report.Point);
                break;
            case InputKind.Press:
                Press(report.Pointer, report.Point, report.Button);
                break;
            case InputKind.Release:
                Release(report.Pointer, report.Point, report.Button);
                break;
            case InputKind.Leave:
                mouse.Leave();
                break;
            case InputKind.Wheel:
                mouse.TurnWheel(report.Point);
                break;
            case InputKind.KeyPress:
                PressKey(report.Key);
                break;
            case InputKind.KeyRelease:
                State.Keys.Release((int)report.Key);
                KeyBinding.Release(report.Key, click: true);
                break;
            case InputKind.Text:
                Selection.KeyboardOwner?.OnText(report.Text);
                break;
            case InputKind.ReleaseAll:
                ReleaseAll();
                break;
        }
    }

    /// <summary>
    /// Null for a finger that is not down, so its moves raise no events.
    /// </summary>
    PointerRouter? Router(int pointer) => pointer == InputFeed.Mouse ? mouse : fingers.GetValueOrDefault(pointer);

    void Move(int pointer, Vector2 point)
    {
        State.Move(pointer, point);
        Router(pointer)?.Move(point);
    }

    void Press(int pointer, Vector2 point, PointerButton button)
    {
        if (pointer != InputFeed.Mouse)
            fingers.TryAdd(pointer, new PointerRouter(pointer));
        // The router's Press picks its targets from what lies under the pointer, so that is
        // refreshed first.
        Move(pointer, point);
        State.Press(pointer, point, button);
        if (button == PointerButton.Primary)
            Router(pointer)?.Press();
    }

    void Release(int pointer, Vector2 point, PointerButton button)
    {
        Move(pointer, point);
        State.Release(pointer, button);
        if (button != PointerButton.Primary)
            return;
        // A click or drop needs the object under the finger, which Leave clears, so Leave comes
        // second.
        Router(pointer)?.Release(complete: true);
        if (fingers.Remove(pointer, out var finger))
            finger.Leave();
    }

    void PressKey(Key key)
    {
        // Of two presses of A without a release between them, the second counts as a repeat: a
        // keyboard owner gets both, a binding only the first.
        var isRepeat = !State.Keys.Press((int)key);
        if (Selection.KeyboardOwner is { } owner)
            owner.OnKey(key);
        else if (!isRepeat && !KeyState.IsDown(Key.Control) && !KeyState.IsDown(Key.Alt))
            KeyBinding.Press(key);
    }

    void ReleaseAll()
    {
        // State goes first, so that handlers told of the release below poll everything as up.
        State.ReleaseAll();
        foreach (var router in fingers.Values.Append(mouse))
        {
            router.Release(complete: false);
            router.Leave();
        }
        fingers.Clear();
        foreach (var key in Enum.GetValues<Key>())
            KeyBinding.Release(key, click: false);
    }
}

namespace Velmora.Engine;

/// <summary>
/// A key or pointer button. Its edges are those of this frame or, inside a fixed step, those since the step before, so
/// that neither misses one or sees it twice.
/// </summary>
public readonly record struct SwitchState(bool IsDown, bool WentDown, bool WentUp);

/// <summary>A finger, or the mouse while its primary button is down. A quick tap begins and ends in the same frame.</summary>
public readonly record struct Touch(
    int Id,
    Vector2 StartPosition,
    Vector2 Position,
    bool Began = false,
    bool Moved = false,
    bool Ended = false
);

/// <summary>The primary pointer: the mouse or the first finger.</summary>
public static class Pointer
{
    public static Vector2 Position => State.Position;
    public static bool IsDown => Button(PointerButton.Primary).IsDown;
    public static bool WentDown => Button(PointerButton.Primary).WentDown;
    public static bool WentUp => Button(PointerButton.Primary).WentUp;

    /// <summary>Whether anything that receives the pointer lies under it.</summary>
    public static bool IsOverUi => Hits.At(Position) is not null;

    /// <summary>Every touch, oldest first, including those that have just ended.</summary>
    public static IReadOnlyList<Touch> Touches => State.Touches;

    static InputState State => InputDispatcher.Current.State;

    public static SwitchState Button(PointerButton button) => State.Buttons[(int)button];
}

/// <summary>The keys of the real keyboard.</summary>
public static class KeyState
{
    static SwitchBank Bank => InputDispatcher.Current.State.Keys;

    public static bool IsDown(Key key) => Bank[(int)key].IsDown;

    public static bool WentDown(Key key) => Bank[(int)key].WentDown;
}

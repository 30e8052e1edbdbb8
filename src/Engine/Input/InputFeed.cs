namespace Velmora.Engine;

/// <summary>
/// Where a host reports input. Points are on the logical screen, y up. Everything is queued and handled, in order, at
/// the start of the next frame, so a press and a release within one frame both count.
/// </summary>
public static class InputFeed
{
    /// <summary>The pointer id of the mouse. Any other id is a finger, which exists from its press to its release.</summary>
    public const int Mouse = -1;

    /// <summary>Whether a text field has the keyboard, so that the host should deliver typed text.</summary>
    public static bool WantsText => Selection.KeyboardOwner is not null;

    public static void MovePointer(Vector2 point, int pointer = Mouse) =>
        Queue(new(InputKind.Move) { Point = point, Pointer = pointer });

    public static void PressPointer(Vector2 point, PointerButton button = default, int pointer = Mouse) =>
        Queue(
            new(InputKind.Press)
            {
                Point = point,
                Button = button,
                Pointer = pointer,
            }
        );

    public static void ReleasePointer(Vector2 point, PointerButton button = default, int pointer = Mouse) =>
        Queue(
            new(InputKind.Release)
            {
                Point = point,
                Button = button,
                Pointer = pointer,
            }
        );

    /// <summary>The mouse has left the window: it hovers over nothing until it moves again.</summary>
    public static void LeaveWindow() => Queue(new(InputKind.Leave));

    /// <summary>Notches of the wheel: y is positive away from the user, x to the right.</summary>
    public static void TurnWheel(Vector2 notches) => Queue(new(InputKind.Wheel) { Point = notches });

    /// <summary>A press of a key that is already down is a repeat, which only text fields heed.</summary>
    public static void PressKey(Key key) => Queue(new(InputKind.KeyPress) { Key = key });

    public static void ReleaseKey(Key key) => Queue(new(InputKind.KeyRelease) { Key = key });

    public static void TypeText(string text) => Queue(new(InputKind.Text) { Text = text });

    /// <summary>The window has lost the focus: lets go of every pointer and key without clicking or dropping.</summary>
    public static void ReleaseAll() => Queue(new(InputKind.ReleaseAll));

    static void Queue(InputReport report) => InputDispatcher.Current.Queue(report);
}

enum InputKind
{
    Move,
    Press,
    Release,
    Leave,
    Wheel,
    KeyPress,
    KeyRelease,
    Text,
    ReleaseAll,
}

readonly record struct InputReport(
    InputKind Kind,
    Vector2 Point = default,
    int Pointer = InputFeed.Mouse,
    PointerButton Button = default,
    Key Key = default,
    string Text = ""
);

/*
 * Empties SDL's event queue and passes each event on to InputFeed, AppEvents or the window's
 * repaint flag. Deliver offers every event except a wake-up to three methods in turn, and each of
 * them ignores the types that it has no case for. Mouse and finger positions arrive in different
 * units, so both are turned into window pixels first and then, through the letterbox, into the
 * engine's logical units. WaitForOne only waits and leaves the event in the queue, for Deliver to
 * take.
 */
using static SDL.SDL_EventType;

namespace Velmora.Desktop;

/// <summary>Hands what happens to the window on to the engine.</summary>
sealed unsafe class WindowEvents(GameWindow window)
{
    /// <summary>Sleeps until an event comes or the time is up. False when the time was up with none to deliver.</summary>
    public static bool WaitForOne(int milliseconds) => SDL_WaitEventTimeout(null, milliseconds);

    /// <summary>Ends a wait for an event, from any thread, with one that says only that work has come.</summary>
    public static void Wake()
    {
        // SDL copies the event into its queue, so one on the stack will do.
        var awake = new SDL_Event { type = (uint)SDL_EVENT_USER };
        SDL_PushEvent(&awake);
    }

    /// <summary>False when there were no events.</summary>
    public bool Deliver()
    {
        // Stays false when the queue held nothing but wake-ups, just as when it was empty.
        var any = false;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // Work that has come is no input, and leaves the pace as it is.
            if (next.Type == SDL_EVENT_USER)
                continue;
            any = true;
            DeliverWindowEvent(next);
            DeliverPointerEvent(next);
            DeliverKeyboardEvent(next);
        }
        return any;
    }

    void DeliverWindowEvent(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                AppEvents.RequestQuit();
                break;
            // Only sets the flag, so several of these in one round ask for a single repaint.
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.NeedsRepaint = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                AppEvents.RaiseFocus(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // A key let go while another window has the focus sends no release here and would
                // stay pressed. The release comes before the focus change is raised, so listeners
                // find nothing held.
                InputFeed.ReleaseAll();
                AppEvents.RaiseFocus(false);
                break;
            case SDL_EVENT_LOW_MEMORY:
                AppEvents.RaiseLowMemory();
                break;
        }
    }

    void DeliverPointerEvent(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                InputFeed.MovePointer(MousePoint(happened.motion.x, happened.motion.y));
                break;
            // A button that ButtonOf does not know gives null, fails the guard and is dropped, on
            // press and release alike.
            case SDL_EVENT_MOUSE_BUTTON_DOWN when ButtonOf(happened.button) is { } button:
                InputFeed.PressPointer(MousePoint(happened.button.x, happened.button.y), button);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(happened.button) is { } button:
                InputFeed.ReleasePointer(MousePoint(happened.button.x, happened.button.y), button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputFeed.TurnWheel(new(happened.wheel.x, happened.wheel.y));
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                InputFeed.LeaveWindow();
                break;
            case SDL_EVENT_FINGER_MOTION:
                InputFeed.MovePointer(FingerPoint(happened.tfinger), IdOf(happened.tfinger));
                break;
            case SDL_EVENT_FINGER_DOWN:
                InputFeed.PressPointer(FingerPoint(happened.tfinger), pointer: IdOf(happened.tfinger));
                break;
            case SDL_EVENT_FINGER_UP:
                InputFeed.ReleasePointer(FingerPoint(happened.tfinger), pointer: IdOf(happened.tfinger));
                break;
            // Lets go of everything that is held, not just the finger that was cancelled.
            case SDL_EVENT_FINGER_CANCELED:
                InputFeed.ReleaseAll();
                break;
        }
    }

    static void DeliverKeyboardEvent(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            // Keys that KeyMap does not find are passed over; what they type can still come as a
            // text event.
            case SDL_EVENT_KEY_DOWN when KeyMap.Find((uint)happened.key.key) is { } key:
                InputFeed.PressKey(key);
                break;
            case SDL_EVENT_KEY_UP when KeyMap.Find((uint)happened.key.key) is { } key:
                InputFeed.ReleaseKey(key);
                break;
            case SDL_EVENT_TEXT_INPUT when happened.text.GetText() is { } text:
                InputFeed.TypeText(text);
                break;
        }
    }

    static PointerButton? ButtonOf(SDL_MouseButtonEvent click) =>
        click.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => PointerButton.Primary,
            SDLButton.SDL_BUTTON_RIGHT => PointerButton.Secondary,
            SDLButton.SDL_BUTTON_MIDDLE => PointerButton.Middle,
            _ => null,
        };

    /// <summary>
    /// Keeps the low 31 bits of SDL's 64-bit id, so the result is never negative: 0x100000005 gives
    /// 5.
    /// </summary>
    static int IdOf(SDL_TouchFingerEvent finger) => (int)((ulong)finger.fingerID & int.MaxValue);

    /// <summary>
    /// SDL reports the mouse in window points: at 2 pixels per point, (100, 50) becomes pixel (200,
    /// 100) before the letterbox is applied.
    /// </summary>
    Vector2 MousePoint(float x, float y) => ToLogical(new Vector2(x, y) * window.PixelsPerPoint);

    // A finger's place comes as fractions of the window.
    Vector2 FingerPoint(SDL_TouchFingerEvent finger) =>
        ToLogical(new(finger.x * window.Pixels.Width, finger.y * window.Pixels.Height));

    /// <summary>
    /// The letterbox is built anew for each position, from the sizes at that moment, so none is
    /// left over from before a resize.
    /// </summary>
    Vector2 ToLogical(Vector2 pixel) => new Letterbox(window.Pixels, Screen.Size).ToLogical(pixel);
}

/*
 * Translates SDL key codes into the engine's keys with a single switch that keeps no state. Keys
 * with no printable character and the keypad are named one by one or by range, and the remaining
 * printable codes are cast directly.
 */
namespace Velmora.Desktop;

/// <summary>
/// The range arms add an offset, so Key must number its digits and function keys in a row as SDL
/// does: SDLK_KP_3 is two past SDLK_KP_1 and gives Digit1 + 2. Keypad 0 follows 9 in SDL, hence its
/// own arm.
/// </summary>
static class KeyMap
{
    /// <summary>The engine's name for a key, or null for one that it has no use for.</summary>
    public static Key? Find(uint code) =>
        code switch
        {
            SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
            SDLK_ESCAPE => Key.Escape,
            SDLK_BACKSPACE => Key.Backspace,
            SDLK_DELETE => Key.Delete,
            SDLK_TAB => Key.Tab,
            SDLK_LEFT => Key.Left,
            SDLK_RIGHT => Key.Right,
            SDLK_UP => Key.Up,
            SDLK_DOWN => Key.Down,
            SDLK_HOME => Key.Home,
            SDLK_END => Key.End,
            SDLK_PAGEUP => Key.PageUp,
            SDLK_PAGEDOWN => Key.PageDown,
            SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
            SDLK_LCTRL or SDLK_RCTRL => Key.Control,
            SDLK_LGUI or SDLK_RGUI when OperatingSystem.IsMacOS() => Key.Control,
            SDLK_LALT or SDLK_RALT => Key.Alt,
            SDLK_KP_PLUS => Key.Plus,
            SDLK_KP_MINUS => Key.Minus,
            SDLK_KP_MULTIPLY => Key.Asterisk,
            SDLK_KP_DIVIDE => Key.Slash,
            SDLK_KP_PERIOD => Key.Period,
            SDLK_KP_EQUALS => Key.EqualsSign,
            SDLK_KP_0 => Key.Digit0,
            >= SDLK_KP_1 and <= SDLK_KP_9 => Key.Digit1 + (int)(code - SDLK_KP_1),
            >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(code - SDLK_F1),
            // Both sides number the printable keys by their characters.
            >= SDLK_SPACE and <= SDLK_Z when Enum.IsDefined((Key)code) => (Key)code,
            _ => null,
        };
}

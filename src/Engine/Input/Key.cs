namespace Velmora.Engine;

/// <summary>A key by its meaning: both Shift keys are one, and the number pad gives the ordinary digits and signs.</summary>
public enum Key
{
    None,
    Space = ' ',
    Asterisk = '*',
    Plus = '+',
    Comma = ',',
    Minus = '-',
    Period = '.',
    Slash = '/',
    Digit0 = '0',
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
    Digit7,
    Digit8,
    Digit9,
    EqualsSign = '=',
    Backquote = '`',
    A = 'a',
    B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Enter = 128,
    Escape,
    Backspace,
    Delete,
    Tab,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    PageUp,
    PageDown,
    Shift,

    /// <summary>The key of shortcuts: Control, or Command where there is one.</summary>
    Control,
    Alt,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
}

public enum PointerButton
{
    Primary,
    Secondary,
    Middle,
}

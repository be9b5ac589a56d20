namespace Omnir;

/// <summary>A key. One that types an ASCII character has that character's lower-case code.</summary>
public enum KeyCode
{
    None = 0,
    Backspace = 8,
    Tab = 9,
    Return = 13,

    /// <summary>Also the back key.</summary>
    Escape = 27,
    Space = 32,
    Quote = 39,
    Comma = 44,
    Minus,
    Period,
    Slash,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Semicolon = 59,
    EqualSign = 61,
    LeftBracket = 91,
    Backslash,
    RightBracket,
    BackQuote = 96,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Delete = 127,
    UpArrow,
    DownArrow,
    RightArrow,
    LeftArrow,
    Insert,
    Home,
    End,
    PageUp,
    PageDown,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    LeftShift,
    RightShift,
    LeftControl,
    RightControl,
    LeftAlt,
    RightAlt,
}

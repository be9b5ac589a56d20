namespace Omnir;

/// <summary>What an <see cref="InputEvent"/> reports.</summary>
public enum InputEventKind
{
    PointerDown,
    PointerMove,
    PointerUp,

    /// <summary>A press ended without being let go, as when the system takes a touch for a gesture.</summary>
    PointerCancel,
    Scroll,

    /// <summary>A key went down, or repeats while it is held.</summary>
    KeyDown,
    KeyUp,
    Text,
}

namespace Omnir;

/// <summary>One thing that the mouse, a finger or the keyboard did.</summary>
public readonly record struct InputEvent(InputEventKind Kind)
{
    /// <summary>The <see cref="Pointer"/> of the mouse.</summary>
    public const long Mouse = -1;

    /// <summary><see cref="Mouse"/>, or a number that stays with a finger until it lifts.</summary>
    public long Pointer { get; init; } = Mouse;

    /// <summary>0 for the primary mouse button and for a finger, 1 for the secondary, 2 for the middle one.</summary>
    public int Button { get; init; }

    /// <summary>In pixels from the screen's lower-left corner.</summary>
    public Vector2 Position { get; init; }

    /// <summary>In notches of the wheel, positive to the right and upwards.</summary>
    public Vector2 ScrollDelta { get; init; }

    public KeyCode Key { get; init; }

    public string? Text { get; init; }

    public bool IsPointer => Kind <= InputEventKind.PointerCancel;

    public static InputEvent PointerDown(Vector2 position, long pointer = Mouse, int button = 0) =>
        new(InputEventKind.PointerDown) { Position = position, Pointer = pointer, Button = button };

    public static InputEvent PointerMove(Vector2 position, long pointer = Mouse) =>
        new(InputEventKind.PointerMove) { Position = position, Pointer = pointer };

    public static InputEvent PointerUp(Vector2 position, long pointer = Mouse, int button = 0) =>
        new(InputEventKind.PointerUp) { Position = position, Pointer = pointer, Button = button };

    public static InputEvent Scroll(Vector2 delta) => new(InputEventKind.Scroll) { ScrollDelta = delta };

    public static InputEvent KeyDown(KeyCode key) => new(InputEventKind.KeyDown) { Key = key };

    public static InputEvent KeyUp(KeyCode key) => new(InputEventKind.KeyUp) { Key = key };

    public static InputEvent Typed(string text) => new(InputEventKind.Text) { Text = text };
}

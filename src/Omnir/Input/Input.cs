namespace Omnir;

/// <summary>The mouse, the touches and the keyboard as they are in this frame.</summary>
/// <remarks>
/// The mouse's primary button also makes a touch, and the first finger also works the mouse: read one or the other.
/// Input that comes faster than the frames is spread over several, so a press and its release never share a frame.
/// </remarks>
public static class Input
{
    /// <summary>In pixels from the screen's lower-left corner; z is 0.</summary>
    public static Vector3 MousePosition => new(System.Mouse.Position.X, System.Mouse.Position.Y, 0);

    /// <summary>The notches that the wheel turned in this frame.</summary>
    public static Vector2 MouseScrollDelta => System.Mouse.ScrollDelta;

    /// <summary>Whether the cursor is hidden and kept in the window, so that it points at nothing.</summary>
    public static bool IsCursorLocked
    {
        get => System.IsCursorLocked;
        set => System.IsCursorLocked = value;
    }

    /// <summary>Whether a real finger has touched the screen yet.</summary>
    public static bool TouchSupported => System.TouchSupported;

    public static int TouchCount => System.Touches.Count;

    /// <summary>A copy of this frame's touches. Per-frame code uses <see cref="GetTouch"/>.</summary>
    public static Touch[] Touches => System.Touches.ToArray();

    /// <summary>Whether a key or a mouse button is held.</summary>
    public static bool AnyKey => System.Keys.AnyHeld || System.Mouse.Buttons.AnyHeld;

    /// <summary>Whether a key or a mouse button went down in this frame.</summary>
    public static bool AnyKeyDown => System.Keys.AnyPressed || System.Mouse.Buttons.AnyPressed;

    /// <summary>Whether keys are turned into text. An input field sets it while it has the focus.</summary>
    public static bool AcceptsText
    {
        get => System.AcceptsText;
        set => System.AcceptsText = value;
    }

    /// <summary>The text typed in this frame, with "\b" for backspace and "\n" for return.</summary>
    public static string InputString => System.TypedText;

    /// <summary>This frame's key-down events, repeats too, and its text events, in the order they came.</summary>
    public static IReadOnlyList<InputEvent> Keystrokes => System.Keystrokes;

    private static InputSystem System => Engine.Current.GetSystem<InputSystem>();

    /// <summary>Whether a button is held: 0 is the primary, 1 the secondary and 2 the middle one.</summary>
    public static bool GetMouseButton(int button) => System.Mouse.Buttons.IsHeld(button);

    public static bool GetMouseButtonDown(int button) => System.Mouse.Buttons.WasPressed(button);

    public static bool GetMouseButtonUp(int button) => System.Mouse.Buttons.WasReleased(button);

    /// <summary>One of this frame's touches; they are in the order of their finger ids.</summary>
    public static Touch GetTouch(int index) => System.Touches[index];

    public static bool GetKey(KeyCode key) => System.Keys.IsHeld((int)key);

    public static bool GetKeyDown(KeyCode key) => System.Keys.WasPressed((int)key);

    public static bool GetKeyUp(KeyCode key) => System.Keys.WasReleased((int)key);

    /// <summary>Queues an event as if the window had reported it.</summary>
    public static void Post(InputEvent input) => System.Post(input);

    /// <summary>Lets a filter see every event before the game and the filters added earlier.</summary>
    public static void AddFilter(IInputFilter filter) => System.Filters.Add(filter);

    public static void RemoveFilter(IInputFilter filter) => System.Filters.Remove(filter);
}

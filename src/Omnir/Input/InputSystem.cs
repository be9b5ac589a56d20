/*
 * Queues posted events and, in the input phase of a frame, replays them into mouse, touch and key
 * state. BeginFrame clears what belongs to the last frame, then passes events through MustWait,
 * the filters and Apply until one has to wait; that one and those behind it stay for a later
 * frame. The presses set pairs beginnings with endings, and primaryPointer decides which pointer
 * works the mouse.
 */
namespace Omnir;

/// <summary>Turns queued events into the state that <see cref="Input"/> shows for one frame.</summary>
internal sealed class InputSystem : EngineSystem
{
    private readonly Queue<InputEvent> queue = new();

    /// <summary>The presses that the game saw begin, and so must see end.</summary>
    private readonly HashSet<(long Pointer, int Button)> presses = [];

    /// <summary>The pointer that is holding the mouse's primary button down.</summary>
    private long? primaryPointer;

    public InputSystem() => Engine.Current.On(FramePhase.Input, BeginFrame);

    public MouseState Mouse { get; } = new();

    public TouchList Touches { get; } = new();

    /// <summary>
    /// Indexed by key code, so the size is right only while RightAlt is the highest KeyCode.
    /// </summary>
    public ButtonStates Keys { get; } = new((int)KeyCode.RightAlt + 1);

    public List<InputEvent> Keystrokes { get; } = [];

    public List<IInputFilter> Filters { get; } = [];

    public string TypedText { get; private set; } = "";

    public bool TouchSupported { get; private set; }

    public bool AcceptsText
    {
        get;
        set
        {
            field = value;
            Engine.Current.Options.Window?.AcceptText(value);
        }
    }

    public bool IsCursorLocked
    {
        get;
        set
        {
            field = value;
            Engine.Current.Options.Window?.LockCursor(value);
        }
    }

    public void Post(in InputEvent input) => queue.Enqueue(input);

    private void BeginFrame()
    {
        Mouse.BeginFrame();
        Touches.BeginFrame();
        Keys.BeginFrame();
        Keystrokes.Clear();
        TypedText = "";
        // Peeking leaves a waiting event at the head, which keeps the order of the queue.
        while (queue.TryPeek(out var input) && !MustWait(input))
        {
            queue.Dequeue();
            // The filters are asked first, so they see endings too; an ending that one takes still
            // reaches the game, or its button would stay held.
            if (!IsTaken(input) || EndsPress(input))
            {
                Apply(input);
            }
        }
    }

    /// <summary>Whether an event would hide a change that this frame has already seen.</summary>
    private bool MustWait(in InputEvent input)
    {
        if (!input.IsPointer)
        {
            // Scroll and text add up within a frame, so they need not wait.
            return input.Kind is InputEventKind.KeyDown or InputEventKind.KeyUp && Keys.HasChanged((int)input.Key);
        }
        // A pointer without a touch counts as stationary, so a mouse with no button down can move
        // many times in a frame.
        var phase = Touches.Find(input.Pointer)?.Phase ?? TouchPhase.Stationary;
        // A finger's down, move to a new place and up, posted together, take three frames: the
        // move finds Began and waits, then the up finds Moved and waits. The check of button 0
        // stops a second finger from pressing it again in the frame that released it.
        return input.Kind switch
        {
            InputEventKind.PointerMove => phase is not (TouchPhase.Moved or TouchPhase.Stationary),
            _ when input.Button != 0 => Mouse.Buttons.HasChanged(input.Button),
            InputEventKind.PointerDown => phase != TouchPhase.Stationary || Mouse.Buttons.WasReleased(0),
            _ => phase != TouchPhase.Stationary,
        };
    }

    /// <summary>
    /// Asks the newest filter first. Taking the smaller of index and count keeps the index in
    /// range: if the filter at index 3 leaves one filter in the list, the next index is 0.
    /// </summary>
    private bool IsTaken(in InputEvent input)
    {
        // A filter may add or remove filters.
        for (var index = Filters.Count - 1; index >= 0; index = Math.Min(index, Filters.Count) - 1)
        {
            try
            {
                if (Filters[index].Take(input))
                {
                    return true;
                }
            }
            catch (Exception failure)
            {
                // A filter that throws has not taken the event, so the next one is asked.
                EngineLog.Exception(failure);
            }
        }
        return false;
    }

    private bool EndsPress(in InputEvent input) => input.Kind switch
    {
        InputEventKind.PointerUp or InputEventKind.PointerCancel => presses.Contains((input.Pointer, input.Button)),
        _ => input.Kind == InputEventKind.KeyUp,
    };

    private void Apply(in InputEvent input)
    {
        switch (input.Kind)
        {
            // Add returns false for a press that is already open, so a second down without an up
            // is dropped.
            case InputEventKind.PointerDown when presses.Add((input.Pointer, input.Button)):
                Press(input);
                break;
            case InputEventKind.PointerMove:
                MoveMouse(input);
                Touches.Update(input.Pointer, input.Position, TouchPhase.Moved);
                break;
            case InputEventKind.PointerUp or InputEventKind.PointerCancel
                when presses.Remove((input.Pointer, input.Button)):
                Release(input);
                break;
            case InputEventKind.Scroll:
                Mouse.ScrollDelta += input.ScrollDelta;
                break;
            case InputEventKind.KeyDown:
                // A key repeat changes no state here, yet still adds its keystroke and text.
                Keys.Set((int)input.Key, true);
                Keystrokes.Add(input);
                TypedText += input.Key switch { KeyCode.Backspace => "\b", KeyCode.Return => "\n", _ => "" };
                break;
            case InputEventKind.KeyUp:
                Keys.Set((int)input.Key, false);
                break;
            case InputEventKind.Text:
                Keystrokes.Add(input);
                TypedText += input.Text;
                break;
        }
    }

    private void Press(in InputEvent input)
    {
        TouchSupported |= input.Pointer != InputEvent.Mouse;
        if (input.Button == 0)
        {
            Touches.Begin(input.Pointer, input.Position);
            primaryPointer ??= input.Pointer;
        }
        // Follows the choice of primaryPointer, so a finger that becomes primary brings the mouse
        // position with it.
        MoveMouse(input);
        Mouse.Buttons.Set(input.Button, true);
    }

    private void Release(in InputEvent input)
    {
        // Must run before primaryPointer is cleared, or a lifting finger would no longer match and
        // its last position would be lost.
        MoveMouse(input);
        if (input.Button != 0)
        {
            Mouse.Buttons.Set(input.Button, false);
            return;
        }
        var phase = input.Kind == InputEventKind.PointerUp ? TouchPhase.Ended : TouchPhase.Canceled;
        Touches.Update(input.Pointer, input.Position, phase);
        // Another finger still down does not inherit the button; the next primary press takes it.
        if (primaryPointer == input.Pointer)
        {
            primaryPointer = null;
            Mouse.Buttons.Set(0, false);
        }
    }

    private void MoveMouse(in InputEvent input)
    {
        if (input.Pointer == (primaryPointer ?? InputEvent.Mouse))
        {
            Mouse.Position = input.Position;
        }
    }
}

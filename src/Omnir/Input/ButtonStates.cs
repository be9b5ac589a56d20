/*
 * Keeps a held flag and a changed flag for each button and derives presses and releases from the
 * pair. Set records a transition, and BeginFrame forgets the transitions but keeps what is held.
 */
namespace Omnir;

/// <summary>Which of a row of keys or buttons are held, and which changed in this frame.</summary>
internal sealed class ButtonStates(int count)
{
    private readonly bool[] held = new bool[count];
    private readonly bool[] changed = new bool[count];
    private int heldCount;

    public bool AnyHeld => heldCount > 0;

    public bool AnyPressed { get; private set; }

    public bool IsHeld(int button) => Exists(button) && held[button];

    public bool HasChanged(int button) => Exists(button) && changed[button];

    public bool WasPressed(int button) => HasChanged(button) && held[button];

    public bool WasReleased(int button) => HasChanged(button) && !held[button];

    public void BeginFrame()
    {
        Array.Clear(changed);
        AnyPressed = false;
    }

    public void Set(int button, bool isHeld)
    {
        // Dropping a repeat of the same state keeps heldCount equal to the number of true flags.
        if (!Exists(button) || held[button] == isHeld)
        {
            return;
        }
        held[button] = isHeld;
        changed[button] = true;
        heldCount += isHeld ? 1 : -1;
        AnyPressed |= isHeld;
    }

    /// <summary>
    /// The cast turns a negative number into a huge one, so one comparison rejects both ends.
    /// </summary>
    private bool Exists(int button) => (uint)button < count;
}

namespace Omnir;

/// <summary>What comes with every event. The record is used again for later events: copy what you keep.</summary>
public class BaseEventData(EventSystem? eventSystem)
{
    public EventSystem? EventSystem { get; } = eventSystem;

    /// <summary>Whether a handler has claimed the input, so that it is not also taken for navigation.</summary>
    public bool IsUsed { get; private set; }

    public void Use() => IsUsed = true;

    public void Reset() => IsUsed = false;
}

namespace Omnir;

/// <summary>A mouse button. A finger counts as the primary one.</summary>
public enum PointerButton
{
    Primary,
    Secondary,
    Middle,
}

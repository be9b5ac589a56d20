namespace Omnir;

/// <summary>What made a touch.</summary>
public enum TouchType
{
    /// <summary>A finger on the screen, or the mouse standing in for one.</summary>
    Direct,

    /// <summary>A finger on a pad or a remote control.</summary>
    Indirect,
    Stylus,
}

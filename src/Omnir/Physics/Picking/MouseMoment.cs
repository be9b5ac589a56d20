namespace Omnir;

/// <summary>What the mouse does over a collider.</summary>
public enum MouseMoment
{
    Enter,

    /// <summary>In every frame in which it hovers.</summary>
    Over,

    Exit,

    Down,

    /// <summary>In every frame in which it is still held after a press on the collider.</summary>
    Drag,

    /// <summary>It is let go over the collider that it was pressed on; <see cref="Up"/> follows.</summary>
    UpAsButton,

    /// <summary>It is let go, anywhere, after a press on the collider.</summary>
    Up,
}

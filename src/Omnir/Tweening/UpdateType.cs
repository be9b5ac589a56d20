namespace Omnir;

/// <summary>When in a frame a tween moves.</summary>
public enum UpdateType
{
    /// <summary>After the updates and routines.</summary>
    Normal,

    /// <summary>After the late updates.</summary>
    Late,

    /// <summary>In each fixed step.</summary>
    Fixed,

    /// <summary>Only in <see cref="Tweens.ManualUpdate"/>.</summary>
    Manual,
}

namespace Omnir;

/// <summary>How far a touch between two colliders has come.</summary>
public enum ContactPhase
{
    Enter,

    /// <summary>In every later physics step in which they still touch.</summary>
    Stay,

    /// <summary>They have parted, or one of them has been switched off or destroyed.</summary>
    Exit,
}

namespace Omnir;

/// <summary>What moves a rigid body.</summary>
public enum RigidbodyType2D
{
    /// <summary>Gravity, forces and collisions.</summary>
    Dynamic,

    /// <summary>Only its velocity and its transform. It pushes dynamic bodies and sets off triggers.</summary>
    Kinematic,

    /// <summary>Nothing.</summary>
    Static,
}

namespace Omnir;

/// <summary>
/// The numbers of an object that a curve can drive. The pose is the local one, with angles in degrees.
/// </summary>
public enum AnimatedProperty
{
    PositionX, PositionY, PositionZ,
    RotationX, RotationY, RotationZ,
    ScaleX, ScaleY, ScaleZ,
    Red, Green, Blue, Alpha,

    /// <summary>The object is switched on while this is above one half.</summary>
    Active,
}

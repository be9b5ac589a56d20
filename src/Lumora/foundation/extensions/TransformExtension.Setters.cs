/*
 * Replaces chosen components of a transform's position, local position, local Euler angles or
 * local scale. The partial setters read the whole vector, swap the named components by a with
 * expression and assign the result, because the property has to be assigned as a whole to take
 * effect. The setters that take all three components skip the read and assign a new vector.
 */
using Omnir;

namespace Lumora.Framework.ExtensionMethods;

// Changing a part of a pose, which spares a script reading a vector and writing it back.
public static partial class TransformExtension
{
    /// <summary>
    /// Works on Position; the SetLocal... methods work on LocalPosition. From (1, 2, 3), an x of 5
    /// gives (5, 2, 3).
    /// </summary>
    public static void SetX(this Transform target, float x) => target.Position = target.Position with { X = x };

    public static void SetY(this Transform target, float y) => target.Position = target.Position with { Y = y };

    public static void SetZ(this Transform target, float z) => target.Position = target.Position with { Z = z };

    /// <summary>
    /// The argument's Z is ignored, and the target keeps its own.
    /// </summary>
    public static void SetXY(this Transform target, Vector3 position) => target.SetXY(position.X, position.Y);

    /// <summary>
    /// Both components go in with one assignment, where SetX followed by SetY would make two.
    /// </summary>
    public static void SetXY(this Transform target, float x, float y) =>
        target.Position = target.Position with { X = x, Y = y };

    /// <summary>
    /// The argument's Y is ignored, so a target at (1, 2, 3) given (7, 8, 9) ends at (7, 2, 9).
    /// </summary>
    public static void SetXZ(this Transform target, Vector3 position) => target.SetXZ(position.X, position.Z);

    public static void SetXZ(this Transform target, float x, float z) =>
        target.Position = target.Position with { X = x, Z = z };

    /// <summary>
    /// Nothing of the old position survives, so no read is needed.
    /// </summary>
    public static void SetXYZ(this Transform target, float x, float y, float z) =>
        target.Position = new Vector3(x, y, z);

    public static void SetLocalX(this Transform target, float x) =>
        target.LocalPosition = target.LocalPosition with { X = x };

    public static void SetLocalY(this Transform target, float y) =>
        target.LocalPosition = target.LocalPosition with { Y = y };

    public static void SetLocalZ(this Transform target, float z) =>
        target.LocalPosition = target.LocalPosition with { Z = z };

    public static void SetLocalXY(this Transform target, float x, float y) =>
        target.LocalPosition = target.LocalPosition with { X = x, Y = y };

    public static void SetLocalXYZ(this Transform target, float x, float y, float z) =>
        target.LocalPosition = new Vector3(x, y, z);

    /// <summary>
    /// The other two angles are written back as the getter reports them. To set several angles
    /// together, SetLocalAngleXYZ avoids depending on that reading.
    /// </summary>
    public static void SetLocalAngleX(this Transform target, float x) =>
        target.LocalEulerAngles = target.LocalEulerAngles with { X = x };

    public static void SetLocalAngleY(this Transform target, float y) =>
        target.LocalEulerAngles = target.LocalEulerAngles with { Y = y };

    public static void SetLocalAngleZ(this Transform target, float z) =>
        target.LocalEulerAngles = target.LocalEulerAngles with { Z = z };

    public static void SetLocalAngleXYZ(this Transform target, float x, float y, float z) =>
        target.LocalEulerAngles = new Vector3(x, y, z);

    /// <summary>
    /// Replaces the factor and does not multiply it: on a scale of (2, 2, 2), an x of 3 gives (3,
    /// 2, 2), not (6, 2, 2).
    /// </summary>
    public static void SetLocalScaleX(this Transform target, float x) =>
        target.LocalScale = target.LocalScale with { X = x };

    public static void SetLocalScaleY(this Transform target, float y) =>
        target.LocalScale = target.LocalScale with { Y = y };

    public static void SetLocalScaleZ(this Transform target, float z) =>
        target.LocalScale = target.LocalScale with { Z = z };

    public static void SetLocalScaleXYZ(this Transform target, float x, float y, float z) =>
        target.LocalScale = new Vector3(x, y, z);
}

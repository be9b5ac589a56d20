/*
 * Changes the settings of joints that already exist, named by handle. Each setter hands its values
 * to Woken, which finds the joint as the expected kind, checks the values and wakes its bodies;
 * the setter then writes the property on what comes back. If Woken returns null, the assignment is
 * skipped and the call does nothing. Amounts that cannot be negative pass through Amount first,
 * both for the check and for the write.
 */
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Fluvia;

public static partial class FvAPIJoint
{
    /// <summary>
    /// Amount turns -2 into 0 and infinity into Numbers.Largest before the check, so neither is
    /// written as given. The ratio matters only while the joint's frequency is above 0, as a rigid
    /// joint has no spring to damp.
    /// </summary>
    public static void SetDistanceJointDampingRatio(nint joint, float ratio) =>
        Woken<DistanceJoint>(joint, Amount(ratio))?.DampingRatio = Amount(ratio);

    public static void SetDistanceJointFrequency(nint joint, float hertz) =>
        Woken<DistanceJoint>(joint, Amount(hertz))?.Frequency = Amount(hertz);

    public static void SetFrictionJointMaxForce(nint joint, float force) =>
        Woken<FrictionJoint>(joint, Amount(force))?.MaxForce = Amount(force);

    public static void SetFrictionJointMaxTorque(nint joint, float torque) =>
        Woken<FrictionJoint>(joint, Amount(torque))?.MaxTorque = Amount(torque);

    public static void SetMouseJointMaxForce(nint joint, float force) =>
        Woken<FixedMouseJoint>(joint, Amount(force))?.MaxForce = Amount(force);

    public static void SetMouseJointDampingRatio(nint joint, float ratio) =>
        Woken<FixedMouseJoint>(joint, Amount(ratio))?.DampingRatio = Amount(ratio);

    public static void SetMouseJointFrequency(nint joint, float hertz) =>
        Woken<FixedMouseJoint>(joint, Amount(hertz))?.Frequency = Amount(hertz);

    public static void SetMouseJointTarget(nint joint, float x, float y) =>
        Woken<FixedMouseJoint>(joint, x, y)?.WorldAnchorB = new(x, y);

    /// <summary>
    /// The switch, the speed and the maximum force are set independently: an enabled motor whose
    /// maximum force is 0 moves nothing.
    /// </summary>
    public static void EnablePrismaticJointMotor(nint joint, bool isEnabled) =>
        Woken<PrismaticJoint>(joint)?.MotorEnabled = isEnabled;

    public static void SetPrismaticJointMaxMotorForce(nint joint, float force) =>
        Woken<PrismaticJoint>(joint, Amount(force))?.MaxMotorForce = Amount(force);

    /// <summary>
    /// Speed skips Amount because its sign gives the direction; an infinite speed is therefore not
    /// capped before the check.
    /// </summary>
    public static void SetPrismaticJointMotorSpeed(nint joint, float speed) =>
        Woken<PrismaticJoint>(joint, speed)?.MotorSpeed = speed;

    public static void EnablePrismaticJointLimits(nint joint, bool isEnabled) =>
        Woken<PrismaticJoint>(joint)?.LimitEnabled = isEnabled;

    /// <summary>
    /// Limits given in reverse are put in order: 3 and -1 become -1 to 3. They take effect only
    /// while limits are enabled.
    /// </summary>
    public static void SetPrismaticJointLimits(nint joint, float lower, float upper) =>
        Woken<PrismaticJoint>(joint, lower, upper)?.SetLimits(MathF.Min(lower, upper), MathF.Max(lower, upper));

    public static void EnableRevoluteJointMotor(nint joint, bool isEnabled) =>
        Woken<RevoluteJoint>(joint)?.MotorEnabled = isEnabled;

    public static void SetRevoluteJointMaxMotorTorque(nint joint, float torque) =>
        Woken<RevoluteJoint>(joint, Amount(torque))?.MaxMotorTorque = Amount(torque);

    public static void SetRevoluteJointMotorSpeed(nint joint, float speed) =>
        Woken<RevoluteJoint>(joint, speed)?.MotorSpeed = speed;

    public static void EnableRevoluteJointLimits(nint joint, bool isEnabled) =>
        Woken<RevoluteJoint>(joint)?.LimitEnabled = isEnabled;

    public static void SetRevoluteJointLimits(nint joint, float lower, float upper) =>
        Woken<RevoluteJoint>(joint, lower, upper)?.SetLimits(MathF.Min(lower, upper), MathF.Max(lower, upper));

    public static void SetWheelJointSpringFrequency(nint joint, float hertz) =>
        Woken<WheelJoint>(joint, Amount(hertz))?.Frequency = Amount(hertz);

    public static void SetWheelJointSpringDampingRatio(nint joint, float ratio) =>
        Woken<WheelJoint>(joint, Amount(ratio))?.DampingRatio = Amount(ratio);

    public static void EnableWheelJointMotor(nint joint, bool isEnabled) =>
        Woken<WheelJoint>(joint)?.MotorEnabled = isEnabled;

    public static void SetWheelJointMaxMotorTorque(nint joint, float torque) =>
        Woken<WheelJoint>(joint, Amount(torque))?.MaxMotorTorque = Amount(torque);

    public static void SetWheelJointMotorSpeed(nint joint, float speed) =>
        Woken<WheelJoint>(joint, speed)?.MotorSpeed = speed;

    /// <summary>A setting that cannot be negative, and for which infinity means "as much as it takes".</summary>
    private static float Amount(float value) => Math.Clamp(value, 0, Numbers.Largest);

    /// <summary>The joint to change, if the values are usable, with its bodies woken to feel the change.</summary>
    private static T? Woken<T>(nint joint, params ReadOnlySpan<float> values) where T : Joint
    {
        // Checked before anything is woken, so a refused call leaves sleeping bodies asleep.
        if (Handles.Find<T>(joint) is not { } found || !Numbers.AreUsable(values))
        {
            return null;
        }
        // The solver passes over sleeping bodies, so without this a new setting would go unfelt
        // until something else woke them.
        found.BodyA.Awake = true;
        // A mouse joint holds a single body, as its A, and has no body B.
        found.BodyB?.Awake = true;
        return found;
    }
}

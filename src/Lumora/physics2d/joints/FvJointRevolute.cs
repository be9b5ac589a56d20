/*
 * Creates a hinge from the two anchors, then switches on the motor and the limits separately, each
 * only if its flag is set. The settings are read once, in Initialise2, so later changes to the
 * fields do not reach the joint.
 */
using Fluvia;
using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

/// <summary>A hinge at this object's position.</summary>
[LuaExport]
public sealed class FvJointRevolute : FvJoint
{
    public bool HasMotor;
    public float MaxMotorTorque = 500;

    /// <summary>In radians a second.</summary>
    public float MotorSpeed = 1.5f;

    public bool HasLimits;

    /// <summary>In degrees, like <see cref="UpperLimit"/>.</summary>
    public float LowerLimit = -30;

    public float UpperLimit = 210;

    protected override string Icon => "Fluvia/Icon_revolute";

    protected override void Initialise2(nint world)
    {
        ThingPtr = FvAPIJoint.CreateRevoluteJoint(
            world, PtrA, PtrB, AnchorA.X, AnchorA.Y, AnchorB.X, AnchorB.Y, CollideConnected);
        if (HasMotor)
        {
            FvAPIJoint.EnableRevoluteJointMotor(ThingPtr, true);
            FvAPIJoint.SetRevoluteJointMaxMotorTorque(ThingPtr, MaxMotorTorque);
            FvAPIJoint.SetRevoluteJointMotorSpeed(ThingPtr, MotorSpeed);
        }
        if (HasLimits)
        {
            FvAPIJoint.EnableRevoluteJointLimits(ThingPtr, true);
            // The library takes radians while the fields hold degrees: the defaults of -30 and 210
            // become about -0.52 and 3.67. MotorSpeed is passed unconverted.
            FvAPIJoint.SetRevoluteJointLimits(
                ThingPtr, LowerLimit * Maths.DegreesToRadians, UpperLimit * Maths.DegreesToRadians);
        }
    }
}

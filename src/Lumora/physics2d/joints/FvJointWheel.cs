using Fluvia;
using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

/// <summary>Lets body B turn about this object's position and ride a spring along an axis of body A.</summary>
[LuaExport]
public sealed class FvJointWheel : FvJoint
{
    public float SpringDampingRatio = 0.6f;
    public float SpringFrequency = 4;
    public Vector2 Axis = new(0, 1);
    public bool HasMotor;
    public float MaxMotorTorque = 500;

    /// <summary>In radians a second.</summary>
    public float MotorSpeed = 1.5f;

    protected override string Icon => "Fluvia/Icon_wheel";

    protected override void Initialise2(nint world)
    {
        ThingPtr = FvAPIJoint.CreateWheelJoint(
            world, PtrA, PtrB, AnchorA.X, AnchorA.Y, AnchorB.X, AnchorB.Y, Axis.X, Axis.Y, CollideConnected);
        FvAPIJoint.SetWheelJointSpringFrequency(ThingPtr, SpringFrequency);
        FvAPIJoint.SetWheelJointSpringDampingRatio(ThingPtr, SpringDampingRatio);
        if (HasMotor)
        {
            FvAPIJoint.EnableWheelJointMotor(ThingPtr, true);
            FvAPIJoint.SetWheelJointMaxMotorTorque(ThingPtr, MaxMotorTorque);
            FvAPIJoint.SetWheelJointMotorSpeed(ThingPtr, MotorSpeed);
        }
    }
}

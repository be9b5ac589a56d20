/*
 * Creates a friction joint with four zero offsets, then sets its force and torque caps.
 * Initialise2 alone reads the caps, so changing the fields later does not reach a joint that
 * already exists.
 */
using Fluvia;
using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

/// <summary>Resists the sliding and turning of two bodies against each other.</summary>
[LuaExport]
public sealed class FvJointFriction : FvJoint
{
    public float MaximumForce = 10;
    public float MaximumTorque = 10;

    protected override string Icon => "Fluvia/Icon_friction";

    protected override void Initialise2(nint world)
    {
        ThingPtr = FvAPIJoint.CreateFrictionJoint(world, PtrA, PtrB, 0, 0, 0, 0, CollideConnected);
        FvAPIJoint.SetFrictionJointMaxForce(ThingPtr, MaximumForce);
        FvAPIJoint.SetFrictionJointMaxTorque(ThingPtr, MaximumTorque);
    }
}

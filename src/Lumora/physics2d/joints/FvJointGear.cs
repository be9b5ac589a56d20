/*
 * Links two existing joints through a gear joint, using their handles and a flag for the kind of
 * each. The handles are read once, in Initialise2, so both joints must be created before this one.
 */
using Fluvia;
using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

/// <summary>Couples the motion of two revolute or prismatic joints.</summary>
[LuaExport]
public sealed class FvJointGear : FvJoint
{
    public FvJoint? JointA;
    public FvJoint? JointB;
    public float Ratio = 1;

    protected override string Icon => "Fluvia/Icon_gear";

    protected override void Initialise2(nint world)
    {
        // The type patterns also reject null, so an unset joint is logged here and ThingPtr is not
        // assigned.
        if (JointA is not (FvJointRevolute or FvJointPrismatic) || JointB is not (FvJointRevolute or FvJointPrismatic))
        {
            EngineLog.Error(
                "This Gear Joint must be assigned 2 Other Joints in order to be created, also both joints need to be "
                + "a type of either FvJointRevolute or FvJointPrismatic");
            return;
        }
        ThingPtr = FvAPIJoint.CreateGearJoint(
            world, PtrA, PtrB, JointA.GetPtr(), JointA is FvJointRevolute, JointB.GetPtr(), JointB is FvJointRevolute,
            Ratio, CollideConnected);
    }
}

/*
 * Creates a mouse joint that starts with its target at body B's own position, then sets its force
 * cap and spring. SetTarget moves the target afterwards through ThingPtr, so Initialise2 has to
 * run first.
 */
using Fluvia;
using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

/// <summary>Draws body B after a target.</summary>
[LuaExport]
public sealed class FvJointMouse : FvJoint
{
    public float MaximumForce = 10000;
    public float DampingRatio = 0.6f;
    public float Frequency = 4;

    /// <summary>A target no further than this from the joint's object is ignored.</summary>
    public float Accuracy = 0.1f;

    protected override string Icon => "Fluvia/Icon_mouse";

    public void SetTarget(Vector3 target)
    {
        // With Accuracy at 0.1, a target 0.05 away is skipped and the joint keeps its previous
        // one.
        if (Vector3.Distance(Transform.Position, target) > Accuracy)
        {
            FvAPIJoint.SetMouseJointTarget(ThingPtr, target.X, target.Y);
        }
    }

    protected override void Initialise2(nint world)
    {
        ThingPtr = FvAPIJoint.CreateMouseJoint(world, PtrA, PtrB, PositionB.X, PositionB.Y, collideConnected: true);
        FvAPIJoint.SetMouseJointMaxForce(ThingPtr, MaximumForce);
        FvAPIJoint.SetMouseJointDampingRatio(ThingPtr, DampingRatio);
        FvAPIJoint.SetMouseJointFrequency(ThingPtr, Frequency);
    }
}

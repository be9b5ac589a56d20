using Fluvia;
using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

/// <summary>A spring that keeps two bodies as far apart as their objects were placed.</summary>
[LuaExport]
public sealed class FvJointDistance : FvJoint
{
    public float Dampingratio = 1;

    /// <summary>Zero makes the spring a rod.</summary>
    public float FrequencyInHertz = 4;

    public Vector2 BodyAAnchorOffset;
    public Vector2 BodyBAnchorOffset;

    protected override string Icon => "Fluvia/Icon_distance";

    protected override void Initialise2(nint world)
    {
        ThingPtr = FvAPIJoint.CreateDistanceJoint(
            world, PtrA, PtrB, BodyAAnchorOffset.X, BodyAAnchorOffset.Y, BodyBAnchorOffset.X, BodyBAnchorOffset.Y,
            Vector3.Distance(PositionA, PositionB), CollideConnected);
        FvAPIJoint.SetDistanceJointDampingRatio(ThingPtr, Dampingratio);
        FvAPIJoint.SetDistanceJointFrequency(ThingPtr, FrequencyInHertz);
    }
}

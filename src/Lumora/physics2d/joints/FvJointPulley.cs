using Fluvia;
using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

/// <summary>Hangs two bodies from one rope that runs over two fixed points.</summary>
[LuaExport]
public sealed class FvJointPulley : FvJoint
{
    /// <summary>How far body A moves for each unit that body B moves.</summary>
    public float ratio = 1;

    /// <summary>Where A's end of the rope hangs from, measured from this object.</summary>
    public Vector2 BodyAGroundOffset = new(-1, 0);

    public Vector2 BodyBGroundOffset = new(1, 0);
    public Vector2 BodyAAnchorOffset;
    public Vector2 BodyBAnchorOffset;

    protected override string Icon => "Fluvia/Icon_pulley";

    private Vector3 GroundA => Transform.Position + (Vector3)BodyAGroundOffset;

    private Vector3 GroundB => Transform.Position + (Vector3)BodyBGroundOffset;

    protected override void Initialise2(nint world) => ThingPtr = FvAPIJoint.CreatePulleyJoint(
        world, PtrA, PtrB, GroundA.X, GroundA.Y, GroundB.X, GroundB.Y,
        BodyAAnchorOffset.X, BodyAAnchorOffset.Y, BodyBAnchorOffset.X, BodyBAnchorOffset.Y,
        ratio, Vector3.Distance(PositionA, GroundA), Vector3.Distance(PositionB, GroundB), CollideConnected);

    protected override void DrawLinks()
    {
        Gizmos.DrawLine(PositionA, GroundA);
        Gizmos.DrawLine(GroundA, GroundB);
        Gizmos.DrawLine(GroundB, PositionB);
    }
}

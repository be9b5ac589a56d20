/*
 * Creates a rope joint between two anchor offsets. The length is passed as set, not measured from
 * the bodies as FvJointDistance does, so it does not depend on where they were placed.
 */
using Fluvia;
using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

/// <summary>Keeps two bodies from getting further apart than a length.</summary>
[LuaExport]
public sealed class FvJointRope : FvJoint
{
    public Vector2 BodyAAnchorOffset;
    public Vector2 BodyBAnchorOffset;
    public float MaximumLenght = 2;

    protected override string Icon => "Fluvia/Icon_rope";

    protected override void Initialise2(nint world) => ThingPtr = FvAPIJoint.CreateRopeJoint(
        world, PtrA, PtrB, BodyAAnchorOffset.X, BodyAAnchorOffset.Y, BodyBAnchorOffset.X, BodyBAnchorOffset.Y,
        MaximumLenght, CollideConnected);
}

using Fluvia;
using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

/// <summary>Fixes two bodies to each other at this object's position.</summary>
[LuaExport]
public sealed class FvJointWeld : FvJoint
{
    protected override string Icon => "Fluvia/Icon_weld";

    protected override void Initialise2(nint world) => ThingPtr = FvAPIJoint.CreateWeldJoint(
        world, PtrA, PtrB, AnchorA.X, AnchorA.Y, AnchorB.X, AnchorB.Y, CollideConnected);
}

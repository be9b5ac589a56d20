using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

/// <summary>Particles in a regular polygon, or in any outline of points that does not cross itself.</summary>
[LuaExport]
public sealed class FvParticleGroupPoly : FvParticleGroup
{
    public int NumberOfSides = 5;
    public float radius = 0.25f;

    // The settings that the outline was last brought in line with.
    public int LastNumberOfSides = 5;
    public float LastRadius = 0.25f;

    public override nint GetShape()
    {
        (LastNumberOfSides, LastRadius) = (NumberOfSides, radius);
        return GetPolyShape(NumberOfSides, radius, Vector3.Zero);
    }

    protected override void OnDrawGizmos()
    {
        FollowRegularPolygon(NumberOfSides, ref LastNumberOfSides, radius, ref LastRadius, Vector2.Zero);
        DrawOutline(GetColors());
    }
}

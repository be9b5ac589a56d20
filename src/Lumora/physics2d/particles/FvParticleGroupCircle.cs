/*
 * Builds the particle region and the gizmo from the object's position and Radius on each call, so
 * there is no outline to refresh.
 */
using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

/// <summary>A disc of particles, whatever the object's scale.</summary>
[LuaExport]
public sealed class FvParticleGroupCircle : FvParticleGroup
{
    public float Radius = 0.25f;

    public override nint GetShape() => FvShapeCircle.Initialise(Transform.Position, Radius);

    protected override void OnDrawGizmos()
    {
        Gizmos.Color = GetColors();
        Gizmos.DrawCircle(Transform.Position, Radius);
    }
}

using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

/// <summary>Marks where an <see cref="FvAimer"/> aims.</summary>
[LuaExport]
public sealed class FvTarget : Behaviour
{
    // The half-lengths of the gizmo's cross.
    public Vector3 Vert = new(0, 0.5f);
    public Vector3 Horz = new(0.5f, 0);

    /// <summary>Lends the gizmo its colour.</summary>
    public FvAimer? aimer;

    protected override void OnDrawGizmos()
    {
        Gizmos.Color = aimer?._Color ?? Color.White;
        Gizmos.DrawLine(Transform.Position - Vert, Transform.Position + Vert);
        Gizmos.DrawLine(Transform.Position - Horz, Transform.Position + Horz);
    }
}

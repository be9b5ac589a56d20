using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

/// <summary>A component whose direction and strength are set by where a target lies.</summary>
[LuaExport]
public abstract class FvAimer : Behaviour
{
    public bool Active = true;
    public FvTarget? target;

    /// <summary>The colour of the gizmo.</summary>
    public Color _Color = Color.White;

    protected virtual Color GizmoColor => _Color;

    /// <summary>The way from this object to the target; zero without a target.</summary>
    public Vector3 getdiff() => target.IsAlive() ? target.Transform.Position - Transform.Position : Vector3.Zero;

    protected override void OnDrawGizmos() =>
        Gizmos.DrawLine(Transform.Position, Transform.Position + getdiff(), GizmoColor);
}

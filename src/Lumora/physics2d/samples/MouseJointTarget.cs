/*
 * Hands this object's position to the mouse joint in each physics step, skipping steps in which
 * the joint is not alive, and draws a circle there.
 */
using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

/// <summary>Keeps a mouse joint's target where this object is.</summary>
[LuaExport]
public sealed class MouseJointTarget : Behaviour
{
    public FvJointMouse? mousejoint;

    protected override void FixedUpdate()
    {
        if (mousejoint.IsAlive())
        {
            mousejoint.SetTarget(Transform.Position);
        }
    }

    protected override void OnDrawGizmos()
    {
        Gizmos.Color = Color.White;
        Gizmos.DrawCircle(Transform.Position, 0.5f);
    }
}

using Omnir;

namespace Lumora.Modules.External.Fluvia;

/// <summary>Shows an end of a ray in the gizmos.</summary>
public sealed class RaycasterPoint : Behaviour
{
    protected override void OnDrawGizmos()
    {
        Gizmos.Color = FvColors.Raycast;
        Gizmos.DrawCircle(Transform.Position, 0.5f);
    }
}

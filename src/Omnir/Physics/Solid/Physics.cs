namespace Omnir;

/// <summary>Casts against the 3D colliders. Nothing moves in 3D by itself: colliders only report overlaps.</summary>
public static class Physics
{
    /// <summary>Every layer but "IgnoreRaycast".</summary>
    public const int DefaultLayers = ~(1 << LayerMask.IgnoreRaycastLayer);

    public static void IgnoreLayerCollision(int a, int b, bool ignore = true) =>
        PhysicsSettings.Current.Layers3D.Set(a, b, ignore);

    public static bool GetIgnoreLayerCollision(int a, int b) => PhysicsSettings.Current.Layers3D.IsIgnored(a, b);

    /// <summary>Finds the nearest collider along a ray. One that the ray starts inside is not met.</summary>
    public static bool Raycast(
        Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = DefaultLayers)
    {
        hit = default;
        foreach (var collider in OverlapWorld.Current.Colliders)
        {
            if (new LayerMask(layerMask).Contains(collider.Owner.Layer)
                && collider.Cast(ray) is { } met && met.Distance <= maxDistance)
            {
                (hit, maxDistance) = (met, met.Distance);
            }
        }
        return hit.Collider is not null;
    }

    /// <summary>Finds the first collider on the way from one point to another.</summary>
    public static bool Linecast(Vector3 from, Vector3 to, out RaycastHit hit, int layerMask = DefaultLayers) =>
        Raycast(new Ray(from, to - from), out hit, Vector3.Distance(from, to), layerMask);
}

namespace Omnir;

/// <summary>The settings of the 2D physics, and queries against its colliders.</summary>
public static class Physics2D
{
    /// <summary>In world units a second, each second.</summary>
    public static Vector2 Gravity
    {
        get => World2D.Current.Gravity;
        set => World2D.Current.Gravity = value;
    }

    public static void IgnoreLayerCollision(int a, int b, bool ignore = true) =>
        PhysicsSettings.Current.Layers2D.Set(a, b, ignore);

    public static bool GetIgnoreLayerCollision(int a, int b) => PhysicsSettings.Current.Layers2D.IsIgnored(a, b);

    /// <summary>The colliders that hold a point of the world, the nearest to the viewer first.</summary>
    public static Collider2D[] OverlapPointAll(Vector2 point, int layerMask = Physics.DefaultLayers) =>
        [.. In(layerMask).Where(each => each.OverlapPoint(point)).OrderBy(each => each.Transform.Position.Z)];

    /// <summary>The collider nearest to the viewer that holds a point of the world, or null.</summary>
    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = Physics.DefaultLayers) =>
        OverlapPointAll(point, layerMask).FirstOrDefault();

    /// <summary>The first outline that a ray crosses, or null.</summary>
    public static RaycastHit2D? Raycast(
        Vector2 origin,
        Vector2 direction,
        float maxDistance = float.PositiveInfinity,
        int layerMask = Physics.DefaultLayers) =>
        In(layerMask)
            .Select(collider => collider.Cast(new Ray2D(origin, direction)))
            .Where(hit => hit?.Distance <= maxDistance)
            .MinBy(hit => hit?.Distance);

    private static IEnumerable<Collider2D> In(LayerMask layers) =>
        World2D.Current.Colliders.Where(collider => layers.Contains(collider.Owner.Layer));
}

namespace Omnir;

/// <summary>The 3D physics of the running engine.</summary>
public static class Physics
{
    public static void IgnoreLayerCollision(int a, int b, bool ignore = true) =>
        PhysicsSettings.Current.Layers3D.Set(a, b, ignore);

    public static bool GetIgnoreLayerCollision(int a, int b) => PhysicsSettings.Current.Layers3D.IsIgnored(a, b);
}

namespace Omnir;

/// <summary>The 2D physics of the running engine.</summary>
public static class Physics2D
{
    public static void IgnoreLayerCollision(int a, int b, bool ignore = true) =>
        PhysicsSettings.Current.Layers2D.Set(a, b, ignore);

    public static bool GetIgnoreLayerCollision(int a, int b) => PhysicsSettings.Current.Layers2D.IsIgnored(a, b);
}

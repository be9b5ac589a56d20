using Omnir;

namespace Lumora.Union;

/// <summary>What the framework shares with the sub-packages that the host names.</summary>
public static class UnionUtils
{
    private const int LayerCount = 32;

    /// <summary>The host's app facts; null until the application context has asked for them.</summary>
    public static AppConfig? AppConfig { get; set; }

    /// <summary>Lets every layer collide with every other again, whatever the game before had switched off.</summary>
    public static void ResetAllCollisionRelations()
    {
        for (var a = 0; a < LayerCount; a++)
        {
            for (var b = 0; b < LayerCount; b++)
            {
                Physics.IgnoreLayerCollision(a, b, ignore: false);
                Physics2D.IgnoreLayerCollision(a, b, ignore: false);
            }
        }
    }
}

namespace Omnir;

/// <summary>The settings of one engine's 2D and 3D physics.</summary>
internal sealed class PhysicsSettings : EngineSystem
{
    public static PhysicsSettings Current => Engine.Current.GetSystem<PhysicsSettings>();

    public LayerCollisions Layers2D { get; } = new();

    public LayerCollisions Layers3D { get; } = new();
}

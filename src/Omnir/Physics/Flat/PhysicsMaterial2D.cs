namespace Omnir;

/// <summary>How a surface grips and bounces. It is written in place in scene files.</summary>
[Serializable]
public sealed class PhysicsMaterial2D
{
    public float Friction { get; set; } = 0.4f;

    /// <summary>From 0, no bounce, to 1, a bounce that loses nothing.</summary>
    public float Bounciness { get; set; }
}

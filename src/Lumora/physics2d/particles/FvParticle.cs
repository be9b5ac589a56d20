using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

/// <summary>
/// The details of one particle. Records are reused, so one is valid only until its system's next step.
/// </summary>
[LuaExport]
public sealed class FvParticle
{
    public Vector3 Position;
    public Color _Color;

    /// <summary>The seconds left to live; zero for ever.</summary>
    public float LifeTime;

    /// <summary>How crowded the particle is: 0 alone, 1 in liquid at rest, more under pressure.</summary>
    public float Weight;

    public Vector3 Velocity;
    public int UserData;
}

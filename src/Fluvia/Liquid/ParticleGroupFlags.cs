namespace Fluvia;

/// <summary>How the particles of a group behave as a whole; the flags combine.</summary>
[Flags]
public enum ParticleGroupFlags
{
    None = 0,

    /// <summary>Expels the particles of other groups.</summary>
    Solid = 1,

    /// <summary>Keeps its shape exactly.</summary>
    Rigid = 2,
}

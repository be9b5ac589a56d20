namespace Fluvia;

/// <summary>What a particle is made of; the flags combine.</summary>
[Flags]
public enum ParticleFlags
{
    Water = 0,

    /// <summary>Disappears at the start of the next step.</summary>
    Zombie = 2,

    /// <summary>Never moves.</summary>
    Wall = 4,

    /// <summary>Keeps its distance from the nearest neighbours it was made with.</summary>
    Spring = 8,

    /// <summary>
    /// Is braced against its wider neighbourhood, so that a group springs back into shape like jelly.
    /// </summary>
    Elastic = 16,

    /// <summary>Drags its neighbours along and clings to walls, like honey.</summary>
    Viscous = 32,

    /// <summary>Rubs against its neighbours and heaps up, like sand.</summary>
    Powder = 64,

    /// <summary>Has surface tension and gathers into round drops.</summary>
    Tensile = 128,

    /// <summary>Blends its colour with neighbours that also have this flag.</summary>
    ColorMixing = 256,

    /// <summary>Lets no other particle pass between itself and its neighbours in the barrier.</summary>
    Barrier = 1024,

    /// <summary>Gives way less under the weight of the liquid above it.</summary>
    StaticPressure = 2048,

    /// <summary>In its first step, bonds with the spring, elastic and barrier particles of other groups too.</summary>
    Reactive = 4096,

    /// <summary>Pushes away the particles of other groups.</summary>
    Repulsive = 8192,

    /// <summary>Has its contacts with fixtures reported by the contact listener.</summary>
    FixtureContactListener = 16384,

    /// <summary>Has its contacts with other particles reported by the contact listener.</summary>
    ParticleContactListener = 32768,
}

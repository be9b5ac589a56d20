using Fluvia;
using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

/// <summary>What particles are made of; see <see cref="ParticleFlags"/>. Written in place in scene files.</summary>
[LuaExport]
[Serializable]
public sealed class FvParticleMaterial
{
    /// <summary>Plain water is what remains when no other flag is set.</summary>
    public bool water;

    public bool zombie;
    public bool wall;
    public bool spring;
    public bool elastic;
    public bool viscous;
    public bool powder;
    public bool tensile;
    public bool colorMixing;
    public bool barrier;
    public bool staticPressure;
    public bool reactive;
    public bool repulsive;
    public bool fixtureContactListener;
    public bool particleContactListener;

    /// <summary>The flags as the library takes them.</summary>
    public int GetInt() => (int)(
        (zombie ? ParticleFlags.Zombie : 0)
        | (wall ? ParticleFlags.Wall : 0)
        | (spring ? ParticleFlags.Spring : 0)
        | (elastic ? ParticleFlags.Elastic : 0)
        | (viscous ? ParticleFlags.Viscous : 0)
        | (powder ? ParticleFlags.Powder : 0)
        | (tensile ? ParticleFlags.Tensile : 0)
        | (colorMixing ? ParticleFlags.ColorMixing : 0)
        | (barrier ? ParticleFlags.Barrier : 0)
        | (staticPressure ? ParticleFlags.StaticPressure : 0)
        | (reactive ? ParticleFlags.Reactive : 0)
        | (repulsive ? ParticleFlags.Repulsive : 0)
        | (fixtureContactListener ? ParticleFlags.FixtureContactListener : 0)
        | (particleContactListener ? ParticleFlags.ParticleContactListener : 0));
}

using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

/// <summary>Two particles of a given system that touch.</summary>
[LuaExport]
public readonly record struct FvSystemPartPartContact(
    int ParticleAIndex, int ParticleBIndex, int ParticleAUserData, int ParticleBUserData);

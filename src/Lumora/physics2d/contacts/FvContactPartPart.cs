using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

/// <summary>Two particles of one system that touch.</summary>
[LuaExport]
public readonly record struct FvContactPartPart(int ParticleSystemIndex, int ParticleAIndex, int ParticleBIndex);

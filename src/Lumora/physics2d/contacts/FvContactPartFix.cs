using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

/// <summary>A particle that touches a fixture. The normal points to the particle.</summary>
[LuaExport]
public readonly record struct FvContactPartFix(
    int ParticleSystemIndex, int ParticleIndex, int BodyIndex, int FixtureIndex, Vector3 Normal);

using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

/// <summary>A particle of a given system that touches a fixture; the weight grows to 1 as it gets closer.</summary>
[LuaExport]
public readonly record struct FvSystemFixPartContact(
    int ParticleIndex, int ParticleUserData, int BodyIndex, int FixtureIndex, Vector3 Normal, float Weight);

using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

/// <summary>What a ray has hit.</summary>
[LuaExport]
public enum FvRayCastHitType
{
    FvFixture = 0,
    FvParticle = 1,
}

using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

/// <summary>The kinds of liquid that a particle's user data tells apart.</summary>
[LuaExport]
public enum FvParticleType
{
    Normal = 0,
    Dirty = 1,
    Acid = 2,
}

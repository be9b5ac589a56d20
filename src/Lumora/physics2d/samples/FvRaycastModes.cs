using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

/// <summary>Which hits a ray reports: any one, all of them, or the nearest.</summary>
[LuaExport]
public enum FvRaycastModes
{
    HitAnything = 0,
    HitEverything = 1,
    FindNearest = 2,
}

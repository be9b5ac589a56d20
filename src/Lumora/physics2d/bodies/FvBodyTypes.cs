using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

/// <summary>How a body moves: not at all, under forces, or only as it is told.</summary>
[LuaExport]
public enum FvBodyTypes
{
    Static = 0,
    Dynamic = 1,
    Kinematic = 2,
}

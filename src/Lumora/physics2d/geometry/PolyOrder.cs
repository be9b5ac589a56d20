using Omnir.Lua;

namespace Lumora.Modules.External.MathLib;

/// <summary>The way that a polygon's points run.</summary>
[LuaExport]
public enum PolyOrder
{
    CLOCKWISE = 0,
    COUNTERCLOCKWISE = 1,
}

using Omnir.Lua;

namespace Lumora.Modules.External.MathLib;

/// <summary>Where a point lies with respect to a polygon.</summary>
[LuaExport]
public enum PointWithPoly
{
    INPOLY = 0,
    INEDGE = 1,
    OUTPOLY = 2,
}

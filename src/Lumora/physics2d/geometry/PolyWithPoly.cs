using Omnir.Lua;

namespace Lumora.Modules.External.MathLib;

/// <summary>How polygon A lies to polygon B: apart, meeting at their edges, or one inside the other.</summary>
[LuaExport]
public enum PolyWithPoly
{
    NOINCLUDE = 0,
    INTERSECT = 1,
    AINCLUDEB = 2,
    BINCLUDEA = 3,
    NONE = 4,
}

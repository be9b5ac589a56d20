---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---How polygon A lies to polygon B: apart, meeting at their edges, or one inside the other.
---@enum Lumora.Modules.External.MathLib.PolyWithPoly
Lumora.Modules.External.MathLib.PolyWithPoly = {
  NOINCLUDE = 0,
  INTERSECT = 1,
  AINCLUDEB = 2,
  BINCLUDEA = 3,
  NONE = 4,
}

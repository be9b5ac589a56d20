---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Where a point lies with respect to a polygon.
---@enum Lumora.Modules.External.MathLib.PointWithPoly
Lumora.Modules.External.MathLib.PointWithPoly = {
  INPOLY = 0,
  INEDGE = 1,
  OUTPOLY = 2,
}

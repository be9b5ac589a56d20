---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The way that a polygon's points run.
---@enum Lumora.Modules.External.MathLib.PolyOrder
Lumora.Modules.External.MathLib.PolyOrder = {
  CLOCKWISE = 0,
  COUNTERCLOCKWISE = 1,
}

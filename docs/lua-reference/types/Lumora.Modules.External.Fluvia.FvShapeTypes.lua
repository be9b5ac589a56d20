---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The kinds of collision shape; a box is a polygon.
---@enum Lumora.Modules.External.Fluvia.FvShapeTypes
Lumora.Modules.External.Fluvia.FvShapeTypes = {
  Box = 0,
  Polygon = 0,
  Circle = 1,
  Edge = 2,
  ChainShape = 3,
}

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---How a path runs through its points.
---@enum Omnir.PathType
Omnir.PathType = {
  Linear = 0,
  ---A smooth curve through every point.
  CatmullRom = 1,
  ---Points come in threes: two control points, then the point that the curve reaches.
  CubicBezier = 2,
}

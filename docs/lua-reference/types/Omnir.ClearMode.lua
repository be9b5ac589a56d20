---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---What a camera wipes before it draws.
---@enum Omnir.ClearMode
Omnir.ClearMode = {
  ---Everything, to its background colour.
  SolidColor = 2,
  ---Only depth, so that it draws over the cameras before it.
  Depth = 3,
  Nothing = 4,
}

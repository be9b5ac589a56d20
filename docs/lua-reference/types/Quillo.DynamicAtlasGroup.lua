---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The atlases that pictures can share; each value is the edge of its square pages, in pixels.
---@enum Quillo.DynamicAtlasGroup
Quillo.DynamicAtlasGroup = {
  Size_256 = 256,
  Size_512 = 512,
  Size_1024 = 1024,
  Size_2048 = 2048,
}

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---What a texture shows beyond its edges.
---@enum Omnir.TextureWrapMode
Omnir.TextureWrapMode = {
  Repeat = 0,
  Clamp = 1,
  Mirror = 2,
}

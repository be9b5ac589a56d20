---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The channels that a texture keeps, eight bits each.
---@enum Omnir.TextureFormat
Omnir.TextureFormat = {
  ---Alpha alone; the colour is white.
  Alpha8 = 1,
  ---Colour alone; the texture is opaque.
  Rgb24 = 3,
  Rgba32 = 4,
}

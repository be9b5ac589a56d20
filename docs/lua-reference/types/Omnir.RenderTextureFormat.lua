---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The channels of a render texture.
---@enum Omnir.RenderTextureFormat
Omnir.RenderTextureFormat = {
  ---Colour and alpha, eight bits each.
  Rgba32 = 0,
  ---What suits the device; the same as `Rgba32`.
  Default = 7,
}

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---What a `CanvasScaler` keeps constant.
---@enum Omnir.ScaleMode
Omnir.ScaleMode = {
  ConstantPixelSize = 0,
  ---The share of the screen that things take up.
  ScaleWithScreenSize = 1,
  ---Their size in inches, at 96 units to the inch.
  ConstantPhysicalSize = 2,
}

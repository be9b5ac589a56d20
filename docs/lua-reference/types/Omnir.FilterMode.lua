---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---How a texture looks between its pixels.
---@enum Omnir.FilterMode
Omnir.FilterMode = {
  Point = 0,
  Bilinear = 1,
  ---Bilinear, and blended between mip levels too.
  Trilinear = 2,
}

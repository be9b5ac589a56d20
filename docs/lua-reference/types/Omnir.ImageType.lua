---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---How an `Image` fills its rectangle.
---@enum Omnir.ImageType
Omnir.ImageType = {
  ---Stretches the sprite.
  Simple = 0,
  ---Stretches the middle of the sprite, and keeps the size of its borders.
  Sliced = 1,
  ---Shows a share of the sprite, as a progress bar or a clock does.
  Filled = 2,
}

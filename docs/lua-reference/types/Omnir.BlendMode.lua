---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---How what is drawn combines with what is already there.
---@enum Omnir.BlendMode
Omnir.BlendMode = {
  ---Covers it as far as it is opaque.
  Alpha = 0,
  ---Lightens it.
  Additive = 1,
  ---Darkens it.
  Multiply = 2,
  ---Makes it transparent as far as it is opaque.
  Erase = 3,
  ---Takes its place, alpha and all.
  Replace = 4,
}

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---What a `ScrollView` does at the ends of its content.
---@enum Omnir.ScrollMovement
Omnir.ScrollMovement = {
  ---Gives a little, and springs back.
  Elastic = 0,
  Clamped = 1,
  Unrestricted = 2,
}

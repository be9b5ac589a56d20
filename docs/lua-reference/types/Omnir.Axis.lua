---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A direction on the screen; its number is the index into a `Vector2`.
---@enum Omnir.Axis
Omnir.Axis = {
  Horizontal = 0,
  Vertical = 1,
}

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The axes that a tween changes; it leaves the others to whoever else moves them.
---@enum Omnir.AxisConstraint
Omnir.AxisConstraint = {
  ---No constraint: all of them.
  None = 0,
  X = 1,
  Y = 2,
  Z = 4,
}

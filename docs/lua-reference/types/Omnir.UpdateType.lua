---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---When in a frame a tween moves.
---@enum Omnir.UpdateType
Omnir.UpdateType = {
  ---After the updates and routines.
  Normal = 0,
  ---After the late updates.
  Late = 1,
  ---In each fixed step.
  Fixed = 2,
  ---Only in `ManualUpdate`.
  Manual = 3,
}

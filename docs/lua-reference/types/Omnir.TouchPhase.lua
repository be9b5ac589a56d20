---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---What a finger did in this frame.
---@enum Omnir.TouchPhase
Omnir.TouchPhase = {
  Began = 0,
  Moved = 1,
  Stationary = 2,
  Ended = 3,
  Canceled = 4,
}

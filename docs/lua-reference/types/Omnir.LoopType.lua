---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---How a tween goes on from one loop to the next.
---@enum Omnir.LoopType
Omnir.LoopType = {
  ---It jumps back to the start.
  Restart = 0,
  ---It runs back the way it came.
  Yoyo = 1,
  ---It adds the same change again. A sequence restarts instead.
  Incremental = 2,
}

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The clock that a playable graph follows.
---@enum Omnir.GraphUpdateMode
Omnir.GraphUpdateMode = {
  GameTime = 0,
  UnscaledGameTime = 1,
  ---None: it moves only in `Evaluate`.
  Manual = 2,
}

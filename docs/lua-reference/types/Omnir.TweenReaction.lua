---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---What a `TweenVisualManager` does to its object's tweens.
---@enum Omnir.TweenReaction
Omnir.TweenReaction = {
  None = 0,
  Play = 1,
  Restart = 2,
  Pause = 3,
  Rewind = 4,
  Complete = 5,
  Kill = 6,
}

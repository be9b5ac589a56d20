---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The way that the value of a slider or scroll bar grows.
---@enum Omnir.TrackDirection
Omnir.TrackDirection = {
  LeftToRight = 0,
  RightToLeft = 1,
  BottomToTop = 2,
  TopToBottom = 3,
}

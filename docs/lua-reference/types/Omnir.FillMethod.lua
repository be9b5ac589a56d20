---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The way that a filled `Image` grows.
---@enum Omnir.FillMethod
Omnir.FillMethod = {
  LeftToRight = 0,
  RightToLeft = 1,
  BottomToTop = 2,
  TopToBottom = 3,
  Clockwise = 4,
  Counterclockwise = 5,
}

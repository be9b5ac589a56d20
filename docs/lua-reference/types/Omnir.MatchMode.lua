---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---What a `CanvasScaler` does on a screen of another shape than its reference.
---@enum Omnir.MatchMode
Omnir.MatchMode = {
  ---Keeps the width, the height or a blend: see `MatchWidthOrHeight`.
  MatchWidthOrHeight = 0,
  ---The canvas is never smaller than the reference, so all of a design stays in sight.
  Expand = 1,
  ---The canvas is never larger than the reference, so a design always fills the screen.
  Shrink = 2,
}

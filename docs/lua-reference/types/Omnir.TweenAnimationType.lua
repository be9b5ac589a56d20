---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---What a `TweenAnimation` changes.
---@enum Omnir.TweenAnimationType
Omnir.TweenAnimationType = {
  Move = 0,
  LocalMove = 1,
  Rotate = 2,
  Scale = 3,
  Color = 4,
  Fade = 5,
  PunchScale = 6,
  ShakePosition = 7,
}

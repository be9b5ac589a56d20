---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The kinds of thing that a sequence holds.
---@enum Omnir.TweenType
Omnir.TweenType = {
  Tweener = 0,
  Sequence = 1,
  Callback = 2,
}

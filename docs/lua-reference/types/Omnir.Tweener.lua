---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A tween of one value.
---@class Omnir.Tweener: Omnir.Tween
Omnir.Tweener = {}

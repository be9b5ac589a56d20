---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A tween of a position, a scale or another vector.
---@class Omnir.VectorTweener: Omnir.Tweener
Omnir.VectorTweener = {}

---@param constraint Omnir.AxisConstraint
---@param snapping? boolean
---@return Omnir.VectorTweener
function Omnir.VectorTweener:SetOptions(constraint, snapping) end

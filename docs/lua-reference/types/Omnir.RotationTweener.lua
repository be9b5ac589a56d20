---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A tween of a rotation towards, or by, angles in degrees.
---@class Omnir.RotationTweener: Omnir.Tweener
Omnir.RotationTweener = {}

---@param mode Omnir.RotateMode
---@return Omnir.RotationTweener
function Omnir.RotationTweener:SetOptions(mode) end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Moves, turns, scales or colours its object as set up in the scene.
---@class Omnir.TweenAnimation: Omnir.TweenComponent
---@overload fun(): Omnir.TweenAnimation
---@field AnimationType Omnir.TweenAnimationType
---@field EndValue Omnir.Vector3 The position, angles or scale to reach; for a punch or a shake, its strength.
---@field EndColor Omnir.Color The colour to reach; a fade takes only its alpha.
---@field IsRelative boolean Takes the end value as a change, to be added to the start value.
---@field IsFrom boolean Runs from the end value to the present one instead.
Omnir.TweenAnimation = {}

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Tweens that change nothing themselves and only call back.
---@class Omnir.VirtualTweens
Omnir.VirtualTweens = {}

---Reports a number on its way from one value to another.
---@param from number
---@param to number
---@param duration number
---@param onUpdate fun(value: number)
---@return Omnir.Tweener
function Omnir.VirtualTweens.Float(from, to, duration, onUpdate) end

---@param from Omnir.Vector3
---@param to Omnir.Vector3
---@param duration number
---@param onUpdate fun(value: Omnir.Vector3)
---@return Omnir.Tweener
function Omnir.VirtualTweens.Vector(from, to, duration, onUpdate) end

---@param from Omnir.Color
---@param to Omnir.Color
---@param duration number
---@param onUpdate fun(value: Omnir.Color)
---@return Omnir.Tweener
function Omnir.VirtualTweens.Color(from, to, duration, onUpdate) end

---Calls back after a delay, unless the tween is killed first.
---@param delay number
---@param callback fun()
---@param ignoreTimeScale? boolean
---@return Omnir.Tween
function Omnir.VirtualTweens.DelayedCall(delay, callback, ignoreTimeScale) end

---The value that an ease gives at a share of the way, without any tween.
---@param from number
---@param to number
---@param share number
---@param ease Omnir.Ease
---@return number
function Omnir.VirtualTweens.EasedValue(from, to, share, ease) end

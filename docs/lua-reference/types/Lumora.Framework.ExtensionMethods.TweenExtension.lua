---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Starts and kills tweens for scripts, in forms whose argument types leave no doubt.
---@class Lumora.Framework.ExtensionMethods.TweenExtension
Lumora.Framework.ExtensionMethods.TweenExtension = {}

---Starts a tween that reports a number on its way from one value to another.
---@param from number
---@param to number
---@param duration number
---@param onUpdate fun(value: number)
---@return Omnir.Tweener
function Lumora.Framework.ExtensionMethods.TweenExtension.To(from, to, duration, onUpdate) end

---Kills the tweens with a text as their id, and gives their number.
---@param id string
---@param complete? boolean
---@return integer
function Lumora.Framework.ExtensionMethods.TweenExtension.KillByStringId(id, complete) end

---Kills the tweens with a whole number as their id, and gives their number.
---@param id integer
---@param complete? boolean
---@return integer
function Lumora.Framework.ExtensionMethods.TweenExtension.KillByIntId(id, complete) end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Settings to give to many tweens alike, with `SetAs`.
---@class Omnir.TweenParameters: System.Object
---@overload fun(): Omnir.TweenParameters
---@field Ease Omnir.Ease
---@field Loops integer How often a tween plays; -1 for ever.
---@field LoopType Omnir.LoopType
---@field Delay number
---@field Id string?
---@field AutoKill boolean
---@field UpdateType Omnir.UpdateType
---@field IgnoreTimeScale boolean
Omnir.TweenParameters = {}

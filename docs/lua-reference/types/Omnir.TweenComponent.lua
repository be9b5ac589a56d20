---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A tween set up in a scene. It is made when the component starts, and ends with it.
---@class Omnir.TweenComponent: Omnir.Behaviour
---@field Duration number
---@field Settings Omnir.TweenParameters Ease, loops, delay and id. The tween is kept at its end, so that it can be played again.
---@field PlayOnStart boolean
---@field Tween Omnir.Tween # (read-only) The tween, made on first use.
Omnir.TweenComponent = {}

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Drives the tween components of its object whenever the object is shown or hidden.
---@class Omnir.TweenVisualManager: Omnir.Behaviour
---@overload fun(): Omnir.TweenVisualManager
---@field WhenEnabled Omnir.TweenReaction
---@field WhenDisabled Omnir.TweenReaction
Omnir.TweenVisualManager = {}

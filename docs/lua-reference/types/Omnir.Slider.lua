---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A control that picks a number from a range.
---@class Omnir.Slider: Omnir.TrackControl
---@overload fun(): Omnir.Slider
---@field MinValue number
---@field MaxValue number
---@field WholeNumbers boolean
---@field Fill Omnir.LayoutRect? A part that reaches from the start of its parent to the value.
---@field Value number
Omnir.Slider = {}

---@param value number
function Omnir.Slider:SetValueWithoutNotify(value) end

---@param end_ number
---@param duration number
---@return Omnir.Tweener
function Omnir.Slider:TweenValue(end_, duration) end

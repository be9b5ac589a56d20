---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A control whose handle shows which part of something long is in sight.
---@class Omnir.ScrollBar: Omnir.TrackControl
---@overload fun(): Omnir.ScrollBar
---@field Value number From 0 to 1.
---@field Size number The share of the track that the handle covers.
Omnir.ScrollBar = {}

---@param value number
function Omnir.ScrollBar:SetValueWithoutNotify(value) end

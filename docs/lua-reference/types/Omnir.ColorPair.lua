---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The two ends of a gradient.
---@class Omnir.ColorPair: System.Object
---@overload fun(): Omnir.ColorPair
---@overload fun(Start: Omnir.Color, End: Omnir.Color): Omnir.ColorPair
---@field Start Omnir.Color # (read-only)
---@field End Omnir.Color # (read-only)
Omnir.ColorPair = {}

---@param other Omnir.ColorPair
---@return boolean
---@overload fun(self: Omnir.ColorPair, obj?: any): boolean
function Omnir.ColorPair:Equals(other) end

---@return Omnir.Color
---@return Omnir.Color
function Omnir.ColorPair:Deconstruct() end

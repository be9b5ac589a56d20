---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A colour of one byte a channel, laid out as pixels and vertices store it.
---@class Omnir.Color32: System.Object
---@field R integer
---@field G integer
---@field B integer
---@field A integer
---@overload fun(): Omnir.Color32
---@overload fun(r: integer, g: integer, b: integer, a?: integer): Omnir.Color32
Omnir.Color32 = {}

---@param other Omnir.Color32
---@return boolean
---@overload fun(self: Omnir.Color32, obj?: any): boolean
function Omnir.Color32:Equals(other) end

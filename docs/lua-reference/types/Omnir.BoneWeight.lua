---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The four bones that move a vertex, and the share of each.
---@class Omnir.BoneWeight: System.Object
---@overload fun(): Omnir.BoneWeight
---@overload fun(BoneIndex0: integer, Weight0: number, BoneIndex1?: integer, Weight1?: number, BoneIndex2?: integer, Weight2?: number, BoneIndex3?: integer, Weight3?: number): Omnir.BoneWeight
---@field BoneIndex0 integer
---@field Weight0 number
---@field BoneIndex1 integer
---@field Weight1 number
---@field BoneIndex2 integer
---@field Weight2 number
---@field BoneIndex3 integer
---@field Weight3 number
Omnir.BoneWeight = {}

---@param other Omnir.BoneWeight
---@return boolean
---@overload fun(self: Omnir.BoneWeight, obj?: any): boolean
function Omnir.BoneWeight:Equals(other) end

---@return integer
---@return number
---@return integer
---@return number
---@return integer
---@return number
---@return integer
---@return number
function Omnir.BoneWeight:Deconstruct() end

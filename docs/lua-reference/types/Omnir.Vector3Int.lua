---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A point on a grid in space.
---@class Omnir.Vector3Int: System.Object
---@overload fun(): Omnir.Vector3Int
---@overload fun(X: integer, Y: integer, Z: integer): Omnir.Vector3Int
---@field X integer
---@field Y integer
---@field Z integer
Omnir.Vector3Int = {}

---@param other Omnir.Vector3Int
---@return boolean
---@overload fun(self: Omnir.Vector3Int, obj?: any): boolean
function Omnir.Vector3Int:Equals(other) end

---@return integer
---@return integer
---@return integer
function Omnir.Vector3Int:Deconstruct() end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A point on a grid in the plane.
---@class Omnir.Vector2Int: System.Object
---@overload fun(): Omnir.Vector2Int
---@overload fun(X: integer, Y: integer): Omnir.Vector2Int
---@field X integer
---@field Y integer
Omnir.Vector2Int = {}

---@param other Omnir.Vector2Int
---@return boolean
---@overload fun(self: Omnir.Vector2Int, obj?: any): boolean
function Omnir.Vector2Int:Equals(other) end

---@return integer
---@return integer
function Omnir.Vector2Int:Deconstruct() end

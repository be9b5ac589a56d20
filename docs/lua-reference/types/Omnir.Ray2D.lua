---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A half-line in the plane.
---@class Omnir.Ray2D: System.Object
---@overload fun(): Omnir.Ray2D
---@overload fun(origin: Omnir.Vector2, direction: Omnir.Vector2): Omnir.Ray2D
---@field Origin Omnir.Vector2 # (read-only)
---@field Direction Omnir.Vector2 # (read-only) The direction, at length 1.
Omnir.Ray2D = {}

---@param distance number
---@return Omnir.Vector2
function Omnir.Ray2D:GetPoint(distance) end

---@param other Omnir.Ray2D
---@return boolean
---@overload fun(self: Omnir.Ray2D, obj?: any): boolean
function Omnir.Ray2D:Equals(other) end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A half-line in space.
---@class Omnir.Ray: System.Object
---@overload fun(): Omnir.Ray
---@overload fun(origin: Omnir.Vector3, direction: Omnir.Vector3): Omnir.Ray
---@field Origin Omnir.Vector3 # (read-only)
---@field Direction Omnir.Vector3 # (read-only) The direction, at length 1.
Omnir.Ray = {}

---@param distance number
---@return Omnir.Vector3
function Omnir.Ray:GetPoint(distance) end

---@param other Omnir.Ray
---@return boolean
---@overload fun(self: Omnir.Ray, obj?: any): boolean
function Omnir.Ray:Equals(other) end

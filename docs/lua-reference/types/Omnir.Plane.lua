---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---An endless flat surface in space.
---@class Omnir.Plane: System.Object
---@overload fun(): Omnir.Plane
---@overload fun(normal: Omnir.Vector3, distance: number): Omnir.Plane
---@overload fun(normal: Omnir.Vector3, point: Omnir.Vector3): Omnir.Plane
---@overload fun(a: Omnir.Vector3, b: Omnir.Vector3, c: Omnir.Vector3): Omnir.Plane
---@field Normal Omnir.Vector3 # (read-only)
---@field Distance number # (read-only) How far the origin lies in front of the plane.
Omnir.Plane = {}

---How far a point lies in front of the plane; negative behind it.
---@param point Omnir.Vector3
---@return number
function Omnir.Plane:GetDistanceToPoint(point) end

---@param point Omnir.Vector3
---@return Omnir.Vector3
function Omnir.Plane:ClosestPoint(point) end

---Whether a ray meets the plane, and how far along; the distance is negative when it points away.
---@param ray Omnir.Ray
---@return boolean
---@return number
function Omnir.Plane:Raycast(ray) end

---@param other Omnir.Plane
---@return boolean
---@overload fun(self: Omnir.Plane, obj?: any): boolean
function Omnir.Plane:Equals(other) end

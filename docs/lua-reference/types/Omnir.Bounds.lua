---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A box whose sides follow the axes.
---@class Omnir.Bounds: System.Object
---@field Center Omnir.Vector3
---@field Extents Omnir.Vector3 Half the size.
---@overload fun(): Omnir.Bounds
---@overload fun(center: Omnir.Vector3, size: Omnir.Vector3): Omnir.Bounds
---@field Size Omnir.Vector3
---@field Min Omnir.Vector3 # (read-only)
---@field Max Omnir.Vector3 # (read-only)
Omnir.Bounds = {}

---@param min Omnir.Vector3
---@param max Omnir.Vector3
---@return Omnir.Bounds
function Omnir.Bounds.FromCorners(min, max) end

---Grows to enclose a point.
---@param point Omnir.Vector3
---@overload fun(self: Omnir.Bounds, other: Omnir.Bounds)
function Omnir.Bounds:Encapsulate(point) end

---@param point Omnir.Vector3
---@return Omnir.Vector3
function Omnir.Bounds:ClosestPoint(point) end

---@param point Omnir.Vector3
---@return boolean
function Omnir.Bounds:Contains(point) end

---@param other Omnir.Bounds
---@return boolean
function Omnir.Bounds:Intersects(other) end

---Whether a ray meets the box, and how far along; 0 when it starts inside.
---@param ray Omnir.Ray
---@return boolean
---@return number
function Omnir.Bounds:IntersectRay(ray) end

---The smallest such box around this one after a transformation.
---@param matrix Omnir.Matrix4x4
---@return Omnir.Bounds
function Omnir.Bounds:Transformed(matrix) end

---@param other Omnir.Bounds
---@return boolean
---@overload fun(self: Omnir.Bounds, obj?: any): boolean
function Omnir.Bounds:Equals(other) end

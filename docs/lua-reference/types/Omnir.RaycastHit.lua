---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Where a ray meets a 3D collider.
---@class Omnir.RaycastHit: System.Object
---@overload fun(): Omnir.RaycastHit
---@overload fun(Collider: Omnir.Collider, Point: Omnir.Vector3, Normal: Omnir.Vector3, Distance: number): Omnir.RaycastHit
---@field Collider Omnir.Collider # (read-only)
---@field Point Omnir.Vector3 # (read-only)
---@field Normal Omnir.Vector3 # (read-only)
---@field Distance number # (read-only)
---@field Transform Omnir.Transform # (read-only)
Omnir.RaycastHit = {}

---@param other Omnir.RaycastHit
---@return boolean
---@overload fun(self: Omnir.RaycastHit, obj?: any): boolean
function Omnir.RaycastHit:Equals(other) end

---@return Omnir.Collider
---@return Omnir.Vector3
---@return Omnir.Vector3
---@return number
function Omnir.RaycastHit:Deconstruct() end

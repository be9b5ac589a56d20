---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---An overlap with another 3D collider. The normal points away from that one.
---@class Omnir.Collision: System.Object
---@overload fun(): Omnir.Collision
---@overload fun(Collider: Omnir.Collider, Point: Omnir.Vector3, Normal: Omnir.Vector3): Omnir.Collision
---@field Collider Omnir.Collider # (read-only)
---@field Point Omnir.Vector3 # (read-only)
---@field Normal Omnir.Vector3 # (read-only)
---@field SceneObject Omnir.SceneObject # (read-only) The other collider's object, which may have been destroyed if this is an exit.
Omnir.Collision = {}

---@param other Omnir.Collision
---@return boolean
---@overload fun(self: Omnir.Collision, obj?: any): boolean
function Omnir.Collision:Equals(other) end

---@return Omnir.Collider
---@return Omnir.Vector3
---@return Omnir.Vector3
function Omnir.Collision:Deconstruct() end

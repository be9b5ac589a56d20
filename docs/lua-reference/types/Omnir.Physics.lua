---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Casts against the 3D colliders. Nothing moves in 3D by itself: colliders only report overlaps.
---@class Omnir.Physics
---@field DefaultLayers integer # (static, read-only) Every layer but "IgnoreRaycast".
Omnir.Physics = {}

---@param a integer
---@param b integer
---@param ignore? boolean
function Omnir.Physics.IgnoreLayerCollision(a, b, ignore) end

---@param a integer
---@param b integer
---@return boolean
function Omnir.Physics.GetIgnoreLayerCollision(a, b) end

---Finds the nearest collider along a ray. One that the ray starts inside is not met.
---@param ray Omnir.Ray
---@param maxDistance? number
---@param layerMask? integer
---@return boolean
---@return Omnir.RaycastHit
function Omnir.Physics.Raycast(ray, maxDistance, layerMask) end

---Finds the first collider on the way from one point to another.
---@param from Omnir.Vector3
---@param to Omnir.Vector3
---@param layerMask? integer
---@return boolean
---@return Omnir.RaycastHit
function Omnir.Physics.Linecast(from, to, layerMask) end

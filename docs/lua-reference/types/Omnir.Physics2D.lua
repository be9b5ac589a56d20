---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The settings of the 2D physics, and queries against its colliders.
---@class Omnir.Physics2D
---@field Gravity Omnir.Vector2 # (static) In world units a second, each second.
Omnir.Physics2D = {}

---@param a integer
---@param b integer
---@param ignore? boolean
function Omnir.Physics2D.IgnoreLayerCollision(a, b, ignore) end

---@param a integer
---@param b integer
---@return boolean
function Omnir.Physics2D.GetIgnoreLayerCollision(a, b) end

---The colliders that hold a point of the world, the nearest to the viewer first.
---@param point Omnir.Vector2
---@param layerMask? integer
---@return Sequence<Omnir.Collider2D>
function Omnir.Physics2D.OverlapPointAll(point, layerMask) end

---The collider nearest to the viewer that holds a point of the world, or null.
---@param point Omnir.Vector2
---@param layerMask? integer
---@return Omnir.Collider2D?
function Omnir.Physics2D.OverlapPoint(point, layerMask) end

---The first outline that a ray crosses, or null.
---@param origin Omnir.Vector2
---@param direction Omnir.Vector2
---@param maxDistance? number
---@param layerMask? integer
---@return Omnir.RaycastHit2D?
function Omnir.Physics2D.Raycast(origin, direction, maxDistance, layerMask) end

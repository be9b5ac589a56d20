---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A flat shape in its object's XY plane. It belongs to the nearest rigid body at or above it, or stands still.
---@class Omnir.Collider2D: Omnir.ColliderBase
---@field Offset Omnir.Vector2 Moves the shape within its object.
---@field Friction number
---@field Bounciness number The share of its speed that a body keeps in a bounce, from 0 to 1.
---@field AttachedRigidbody Omnir.Rigidbody2D? # (read-only)
Omnir.Collider2D = {}

---Whether a point of the world lies inside.
---@param point Omnir.Vector2
---@return boolean
function Omnir.Collider2D:OverlapPoint(point) end

---Fills the shape with triangles, in world coordinates, with its holes left open.
---@return Omnir.Mesh
function Omnir.Collider2D:CreateMesh() end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A touch with another 2D collider. The normal points away from that one.
---@class Omnir.Collision2D: System.Object
---@overload fun(): Omnir.Collision2D
---@overload fun(Collider: Omnir.Collider2D, Point: Omnir.Vector2, Normal: Omnir.Vector2, RelativeVelocity: Omnir.Vector2): Omnir.Collision2D
---@field Collider Omnir.Collider2D # (read-only)
---@field Point Omnir.Vector2 # (read-only)
---@field Normal Omnir.Vector2 # (read-only)
---@field RelativeVelocity Omnir.Vector2 # (read-only) How the other moved, seen from this one, just before the step.
---@field SceneObject Omnir.SceneObject # (read-only) The other collider's object, which may have been destroyed if this is an exit.
Omnir.Collision2D = {}

---@param other Omnir.Collision2D
---@return boolean
---@overload fun(self: Omnir.Collision2D, obj?: any): boolean
function Omnir.Collision2D:Equals(other) end

---@return Omnir.Collider2D
---@return Omnir.Vector2
---@return Omnir.Vector2
---@return Omnir.Vector2
function Omnir.Collision2D:Deconstruct() end

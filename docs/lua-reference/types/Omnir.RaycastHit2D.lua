---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Where a ray meets a 2D collider.
---@class Omnir.RaycastHit2D: System.Object
---@overload fun(): Omnir.RaycastHit2D
---@overload fun(Collider: Omnir.Collider2D, Point: Omnir.Vector2, Normal: Omnir.Vector2, Distance: number): Omnir.RaycastHit2D
---@field Collider Omnir.Collider2D # (read-only)
---@field Point Omnir.Vector2 # (read-only)
---@field Normal Omnir.Vector2 # (read-only)
---@field Distance number # (read-only)
Omnir.RaycastHit2D = {}

---@param other Omnir.RaycastHit2D
---@return boolean
---@overload fun(self: Omnir.RaycastHit2D, obj?: any): boolean
function Omnir.RaycastHit2D:Equals(other) end

---@return Omnir.Collider2D
---@return Omnir.Vector2
---@return Omnir.Vector2
---@return number
function Omnir.RaycastHit2D:Deconstruct() end

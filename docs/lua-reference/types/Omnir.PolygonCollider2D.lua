---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---An area inside closed paths of any shape. A path inside another is a hole.
---@class Omnir.PolygonCollider2D: Omnir.Collider2D
---@overload fun(): Omnir.PolygonCollider2D
---@field Paths Sequence<Sequence<Omnir.Vector2>> A copy of the paths.
---@field PathCount integer The number of paths; new ones are empty.
Omnir.PolygonCollider2D = {}

---@param index integer
---@return Sequence<Omnir.Vector2>
function Omnir.PolygonCollider2D:GetPath(index) end

---@param index integer
---@param points Sequence<Omnir.Vector2>
function Omnir.PolygonCollider2D:SetPath(index, points) end

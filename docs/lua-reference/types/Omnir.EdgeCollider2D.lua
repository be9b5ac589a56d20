---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---An open line through points, such as the ground. It has no inside.
---@class Omnir.EdgeCollider2D: Omnir.Collider2D
---@overload fun(): Omnir.EdgeCollider2D
---@field Points Sequence<Omnir.Vector2>
Omnir.EdgeCollider2D = {}

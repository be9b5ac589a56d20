---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A rectangle.
---@class Omnir.BoxCollider2D: Omnir.Collider2D
---@overload fun(): Omnir.BoxCollider2D
---@field Size Omnir.Vector2
Omnir.BoxCollider2D = {}

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A rectangle whose two short sides are half circles.
---@class Omnir.CapsuleCollider2D: Omnir.Collider2D
---@overload fun(): Omnir.CapsuleCollider2D
---@field Size Omnir.Vector2
Omnir.CapsuleCollider2D = {}

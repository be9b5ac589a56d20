---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A disc.
---@class Omnir.CircleCollider2D: Omnir.Collider2D
---@overload fun(): Omnir.CircleCollider2D
---@field Radius number
Omnir.CircleCollider2D = {}

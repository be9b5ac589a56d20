---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A ball. Under an uneven scale it stays round and follows the largest factor.
---@class Omnir.SphereCollider: Omnir.Collider
---@overload fun(): Omnir.SphereCollider
---@field Radius number
Omnir.SphereCollider = {}

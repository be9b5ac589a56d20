---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A box that turns and scales with its object.
---@class Omnir.BoxCollider: Omnir.Collider
---@overload fun(): Omnir.BoxCollider
---@field Size Omnir.Vector3
Omnir.BoxCollider = {}

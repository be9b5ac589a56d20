---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A solid shape in space.
---@class Omnir.Collider: Omnir.ColliderBase
---@field Center Omnir.Vector3 The shape's middle, in its object's space.
Omnir.Collider = {}

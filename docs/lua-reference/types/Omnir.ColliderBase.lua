---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---What 2D and 3D colliders share. Queries always see a collider where its transform is now.
---@class Omnir.ColliderBase: Omnir.Behaviour
---@field IsTrigger boolean A trigger stops nothing; it only reports what enters it.
---@field Bounds Omnir.Bounds # (read-only) The box around it, in the world.
Omnir.ColliderBase = {}

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---How a surface grips and bounces. It is written in place in scene files.
---@class Omnir.PhysicsMaterial2D: System.Object
---@overload fun(): Omnir.PhysicsMaterial2D
---@field Friction number
---@field Bounciness number From 0, no bounce, to 1, a bounce that loses nothing.
Omnir.PhysicsMaterial2D = {}

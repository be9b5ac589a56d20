---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A rectangle of particles.
---@class Lumora.Modules.External.Fluvia.FvParticleGroupBox: Lumora.Modules.External.Fluvia.FvParticleGroup
---@field Size Omnir.Vector2
---@field Rotation number
---@field LastRotation number
---@field LastSize Omnir.Vector2
---@overload fun(): Lumora.Modules.External.Fluvia.FvParticleGroupBox
Lumora.Modules.External.Fluvia.FvParticleGroupBox = {}

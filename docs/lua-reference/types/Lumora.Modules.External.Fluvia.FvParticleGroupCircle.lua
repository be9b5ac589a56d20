---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A disc of particles, whatever the object's scale.
---@class Lumora.Modules.External.Fluvia.FvParticleGroupCircle: Lumora.Modules.External.Fluvia.FvParticleGroup
---@field Radius number
---@overload fun(): Lumora.Modules.External.Fluvia.FvParticleGroupCircle
Lumora.Modules.External.Fluvia.FvParticleGroupCircle = {}

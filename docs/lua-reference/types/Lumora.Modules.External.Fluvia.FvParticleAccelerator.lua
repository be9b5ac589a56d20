---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Pushes the particles inside the fixture on its object towards the target.
---@class Lumora.Modules.External.Fluvia.FvParticleAccelerator: Lumora.Modules.External.Fluvia.FvAimer
---@field ParticleSystemImIn integer
---@field Strenght number The force on each particle for each unit of the way to the target.
---@field shape any # (read-only)
---@overload fun(): Lumora.Modules.External.Fluvia.FvParticleAccelerator
Lumora.Modules.External.Fluvia.FvParticleAccelerator = {}

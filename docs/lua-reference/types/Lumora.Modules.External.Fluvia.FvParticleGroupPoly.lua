---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Particles in a regular polygon, or in any outline of points that does not cross itself.
---@class Lumora.Modules.External.Fluvia.FvParticleGroupPoly: Lumora.Modules.External.Fluvia.FvParticleGroup
---@field NumberOfSides integer
---@field radius number
---@field LastNumberOfSides integer
---@field LastRadius number
---@overload fun(): Lumora.Modules.External.Fluvia.FvParticleGroupPoly
Lumora.Modules.External.Fluvia.FvParticleGroupPoly = {}

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---What particles are made of; see `ParticleFlags`. Written in place in scene files.
---@class Lumora.Modules.External.Fluvia.FvParticleMaterial: System.Object
---@field water boolean Plain water is what remains when no other flag is set.
---@field zombie boolean
---@field wall boolean
---@field spring boolean
---@field elastic boolean
---@field viscous boolean
---@field powder boolean
---@field tensile boolean
---@field colorMixing boolean
---@field barrier boolean
---@field staticPressure boolean
---@field reactive boolean
---@field repulsive boolean
---@field fixtureContactListener boolean
---@field particleContactListener boolean
---@overload fun(): Lumora.Modules.External.Fluvia.FvParticleMaterial
Lumora.Modules.External.Fluvia.FvParticleMaterial = {}

---The flags as the library takes them.
---@return integer
function Lumora.Modules.External.Fluvia.FvParticleMaterial:GetInt() end

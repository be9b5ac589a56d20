---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---How a group behaves as a whole; see `ParticleGroupFlags`. Written in place in scene files.
---@class Lumora.Modules.External.Fluvia.FvParticleGroupMaterial: System.Object
---@field solid boolean
---@field rigid boolean
---@overload fun(): Lumora.Modules.External.Fluvia.FvParticleGroupMaterial
Lumora.Modules.External.Fluvia.FvParticleGroupMaterial = {}

---The flags as the library takes them.
---@return integer
function Lumora.Modules.External.Fluvia.FvParticleGroupMaterial:GetInt() end

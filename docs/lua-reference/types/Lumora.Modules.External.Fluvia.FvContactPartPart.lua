---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Two particles of one system that touch.
---@class Lumora.Modules.External.Fluvia.FvContactPartPart: System.Object
---@overload fun(): Lumora.Modules.External.Fluvia.FvContactPartPart
---@overload fun(ParticleSystemIndex: integer, ParticleAIndex: integer, ParticleBIndex: integer): Lumora.Modules.External.Fluvia.FvContactPartPart
---@field ParticleSystemIndex integer # (read-only)
---@field ParticleAIndex integer # (read-only)
---@field ParticleBIndex integer # (read-only)
Lumora.Modules.External.Fluvia.FvContactPartPart = {}

---@param other Lumora.Modules.External.Fluvia.FvContactPartPart
---@return boolean
---@overload fun(self: Lumora.Modules.External.Fluvia.FvContactPartPart, obj?: any): boolean
function Lumora.Modules.External.Fluvia.FvContactPartPart:Equals(other) end

---@return integer
---@return integer
---@return integer
function Lumora.Modules.External.Fluvia.FvContactPartPart:Deconstruct() end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Two particles of a given system that touch.
---@class Lumora.Modules.External.Fluvia.FvSystemPartPartContact: System.Object
---@overload fun(): Lumora.Modules.External.Fluvia.FvSystemPartPartContact
---@overload fun(ParticleAIndex: integer, ParticleBIndex: integer, ParticleAUserData: integer, ParticleBUserData: integer): Lumora.Modules.External.Fluvia.FvSystemPartPartContact
---@field ParticleAIndex integer # (read-only)
---@field ParticleBIndex integer # (read-only)
---@field ParticleAUserData integer # (read-only)
---@field ParticleBUserData integer # (read-only)
Lumora.Modules.External.Fluvia.FvSystemPartPartContact = {}

---@param other Lumora.Modules.External.Fluvia.FvSystemPartPartContact
---@return boolean
---@overload fun(self: Lumora.Modules.External.Fluvia.FvSystemPartPartContact, obj?: any): boolean
function Lumora.Modules.External.Fluvia.FvSystemPartPartContact:Equals(other) end

---@return integer
---@return integer
---@return integer
---@return integer
function Lumora.Modules.External.Fluvia.FvSystemPartPartContact:Deconstruct() end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A particle that touches a fixture. The normal points to the particle.
---@class Lumora.Modules.External.Fluvia.FvContactPartFix: System.Object
---@overload fun(): Lumora.Modules.External.Fluvia.FvContactPartFix
---@overload fun(ParticleSystemIndex: integer, ParticleIndex: integer, BodyIndex: integer, FixtureIndex: integer, Normal: Omnir.Vector3): Lumora.Modules.External.Fluvia.FvContactPartFix
---@field ParticleSystemIndex integer # (read-only)
---@field ParticleIndex integer # (read-only)
---@field BodyIndex integer # (read-only)
---@field FixtureIndex integer # (read-only)
---@field Normal Omnir.Vector3 # (read-only)
Lumora.Modules.External.Fluvia.FvContactPartFix = {}

---@param other Lumora.Modules.External.Fluvia.FvContactPartFix
---@return boolean
---@overload fun(self: Lumora.Modules.External.Fluvia.FvContactPartFix, obj?: any): boolean
function Lumora.Modules.External.Fluvia.FvContactPartFix:Equals(other) end

---@return integer
---@return integer
---@return integer
---@return integer
---@return Omnir.Vector3
function Lumora.Modules.External.Fluvia.FvContactPartFix:Deconstruct() end

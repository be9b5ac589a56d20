---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A particle of a given system that touches a fixture; the weight grows to 1 as it gets closer.
---@class Lumora.Modules.External.Fluvia.FvSystemFixPartContact: System.Object
---@overload fun(): Lumora.Modules.External.Fluvia.FvSystemFixPartContact
---@overload fun(ParticleIndex: integer, ParticleUserData: integer, BodyIndex: integer, FixtureIndex: integer, Normal: Omnir.Vector3, Weight: number): Lumora.Modules.External.Fluvia.FvSystemFixPartContact
---@field ParticleIndex integer # (read-only)
---@field ParticleUserData integer # (read-only)
---@field BodyIndex integer # (read-only)
---@field FixtureIndex integer # (read-only)
---@field Normal Omnir.Vector3 # (read-only)
---@field Weight number # (read-only)
Lumora.Modules.External.Fluvia.FvSystemFixPartContact = {}

---@param other Lumora.Modules.External.Fluvia.FvSystemFixPartContact
---@return boolean
---@overload fun(self: Lumora.Modules.External.Fluvia.FvSystemFixPartContact, obj?: any): boolean
function Lumora.Modules.External.Fluvia.FvSystemFixPartContact:Equals(other) end

---@return integer
---@return integer
---@return integer
---@return integer
---@return Omnir.Vector3
---@return number
function Lumora.Modules.External.Fluvia.FvSystemFixPartContact:Deconstruct() end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Keeps the contacts of the latest step, and hands those between fixtures to the bodies' handlers.
---@class Lumora.Modules.External.Fluvia.FvContactListener: System.Object
---@overload fun(ff: integer, pf: integer, pp: integer): Lumora.Modules.External.Fluvia.FvContactListener
---@field ContactListenerPtr any # (read-only)
---@field FixtureFixtureContacts Sequence<Lumora.Modules.External.Fluvia.FvContactFixFix>? # (read-only) Null, like the other two lists, until the listener has been updated.
---@field ParticleFixtureContacts Sequence<Lumora.Modules.External.Fluvia.FvContactPartFix>? # (read-only) Only of particles whose material has `fixtureContactListener`.
---@field ParticleParticleContacts Sequence<Lumora.Modules.External.Fluvia.FvContactPartPart>? # (read-only) Only of particles whose material has `particleContactListener`.
Lumora.Modules.External.Fluvia.FvContactListener = {}

---@param input number
---@return boolean
function Lumora.Modules.External.Fluvia.FvContactListener.floattoBool(input) end

---@return any
function Lumora.Modules.External.Fluvia.FvContactListener:GetPtr() end

---@param worldptr any
function Lumora.Modules.External.Fluvia.FvContactListener:Initialise(worldptr) end

---Reads the step's contacts and calls the handlers, which may delete bodies.
function Lumora.Modules.External.Fluvia.FvContactListener:Update() end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A region that is filled with particles of one material, colour and kind.
---@class Lumora.Modules.External.Fluvia.FvParticleGroup: Lumora.Modules.External.Fluvia.FvCorporeal
---@field ParticlesMaterial Lumora.Modules.External.Fluvia.FvParticleMaterial? Plain water when not set.
---@field GroupMaterial Lumora.Modules.External.Fluvia.FvParticleGroupMaterial?
---@field _Color Omnir.Color
---@field ParticleSystemImIn integer The index of the system to fill.
---@field Strenght number From 0 to 1: how firmly spring and elastic particles hold together.
---@field AngularVelocity number In radians a second.
---@field LinearVelocity Omnir.Vector2
---@field LifeTime number In seconds; zero for ever.
---@field Stride number The distance between particles; zero for that of liquid at rest.
---@field SpawnOnPlay boolean Has the system fill the region when it is created.
---@field UserData integer An `FvParticleType`, or any number that a drawer selects by.
---@field sys Lumora.Modules.External.Fluvia.FvParticleSystem? # (read-only) The system that was last filled.
Lumora.Modules.External.Fluvia.FvParticleGroup = {}

---Defines the region in world space, or its first piece; the caller releases the shape.
---@return any
function Lumora.Modules.External.Fluvia.FvParticleGroup:GetShape() end

---Fills the region. Each call makes a new group, which the component stands for from then on.
---@param s Lumora.Modules.External.Fluvia.FvParticleSystem
function Lumora.Modules.External.Fluvia.FvParticleGroup:Initialise(s) end

---The particle flags as the library takes them.
---@return integer
function Lumora.Modules.External.Fluvia.FvParticleGroup:getPartNum() end

---The group flags as the library takes them.
---@return integer
function Lumora.Modules.External.Fluvia.FvParticleGroup:getGroupNum() end

---@return Omnir.Vector2
function Lumora.Modules.External.Fluvia.FvParticleGroup:GetPosition() end

---@return Omnir.Vector2
function Lumora.Modules.External.Fluvia.FvParticleGroup:GetVelocity() end

---The colour of the gizmo.
---@return Omnir.Color
function Lumora.Modules.External.Fluvia.FvParticleGroup:GetColors() end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Particles of one size: fills the groups placed for it, and feeds its drawers after every step.
---@class Lumora.Modules.External.Fluvia.FvParticleSystem: Omnir.Behaviour
---@field Index integer The system's place in the manager's list, set when it is created.
---@field ParticleRadius number
---@field Damping number From 0 (lively) to 1 (calm).
---@field GravityScale number
---@field DestroyByAgeAllowed boolean At the limit, whether the oldest particles make room; otherwise new ones are refused.
---@field ParticleAmountLimit integer Zero for no limit.
---@field GetPositions boolean
---@field GetColors boolean
---@field GetLifeTimes boolean
---@field GetWeights boolean
---@field GetVelocities boolean
---@field GetUserData boolean
---@field Drawers Sequence<Lumora.Modules.External.Fluvia.FvDrawParticleSystem> # (read-only) The drawers on this object and below it.
---@field Particles Sequence<Lumora.Modules.External.Fluvia.FvParticle> # (read-only) The particles after the latest step.
---@field PartSysPtr any # (read-only)
---@overload fun(): Lumora.Modules.External.Fluvia.FvParticleSystem
Lumora.Modules.External.Fluvia.FvParticleSystem = {}

---@return any
function Lumora.Modules.External.Fluvia.FvParticleSystem:GetPtr() end

---@param world any
---@param debug boolean
---@param index integer
function Lumora.Modules.External.Fluvia.FvParticleSystem:Initialise(world, debug, index) end

---Refills `Particles`.
function Lumora.Modules.External.Fluvia.FvParticleSystem:UpdateData() end

---A count, then the indices of the particles in a shape that is placed and turned like an object.
---@param shape any
---@param tran Omnir.Transform
---@return Sequence<integer>
function Lumora.Modules.External.Fluvia.FvParticleSystem:GetParticlesInShape(shape, tran) end

---The chosen details for [count, index, ...], in records that the caller may keep.
---@param indices Sequence<integer>
---@param position boolean
---@param color boolean
---@param age boolean
---@param weight boolean
---@param velocity boolean
---@param userdata boolean
---@return Sequence<Lumora.Modules.External.Fluvia.FvParticle>
function Lumora.Modules.External.Fluvia.FvParticleSystem:GetSelectedPartDetails(indices, position, color, age, weight, velocity, userdata) end

---Every contact between a particle and a fixture.
---@return Sequence<Lumora.Modules.External.Fluvia.FvSystemFixPartContact>
function Lumora.Modules.External.Fluvia.FvParticleSystem:GetBodyContacts() end

---Every contact between two particles.
---@return Sequence<Lumora.Modules.External.Fluvia.FvSystemPartPartContact>
function Lumora.Modules.External.Fluvia.FvParticleSystem:GetParticleContacts() end

---Does nothing: particles are not stored. Scripts that call it keep working.
function Lumora.Modules.External.Fluvia.FvParticleSystem:Save() end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Owns the scene's physics world: creates what is placed in the scene, steps it and moves the bodies.
---@class Lumora.Modules.External.Fluvia.FvManager: Omnir.Behaviour
---@field Gravity Omnir.Vector2
---@field TimeStep number The seconds simulated in each of the engine's fixed steps, however long those are.
---@field VelocityIterations integer
---@field m_positionIterations integer
---@field DebugMessages boolean Logs what is created; only in development mode and debug builds.
---@field OverrideParticleIterations boolean Takes `ParticleIterationsOverride` instead of the library's recommendation.
---@field ParticleIterationsOverride integer
---@field UseContactListener boolean Reads the contacts of every step, which the bodies' contact handlers depend on.
---@field m_particleIterations integer # (read-only)
---@field ParticleSystems Sequence<Lumora.Modules.External.Fluvia.FvParticleSystem> # (read-only) The systems that the scene held at creation; a system's place here is its index.
---@field ContactListener Lumora.Modules.External.Fluvia.FvContactListener?
---@field allBodies table<integer, Lumora.Modules.External.Fluvia.FvBody> # (read-only) Every registered body by the index that names it in contacts and ray hits.
---@overload fun(): Lumora.Modules.External.Fluvia.FvManager
Lumora.Modules.External.Fluvia.FvManager = {}

---@return any
function Lumora.Modules.External.Fluvia.FvManager:GetPtr() end

---Registers a body under a new index; indices are never reused.
---@param body Lumora.Modules.External.Fluvia.FvBody
---@return integer
function Lumora.Modules.External.Fluvia.FvManager:AddBody(body) end

---@param index integer
function Lumora.Modules.External.Fluvia.FvManager:RemoveBody(index) end

---The registered body with an index, unless its object has been destroyed.
---@param index integer
---@return Lumora.Modules.External.Fluvia.FvBody?
function Lumora.Modules.External.Fluvia.FvManager:FindBody(index) end

---Copies the pose of every moving body to its scene object.
function Lumora.Modules.External.Fluvia.FvManager:UpdateBody() end

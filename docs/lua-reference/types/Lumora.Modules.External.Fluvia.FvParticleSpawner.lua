---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Pours a particle group, or one particle of it, again and again; the way to the target is the velocity.
---@class Lumora.Modules.External.Fluvia.FvParticleSpawner: Lumora.Modules.External.Fluvia.FvSpawner
---@field SpawnOnlyOneParticle boolean
---@field pg Lumora.Modules.External.Fluvia.FvParticleGroup? What to pour; the group on this object when not set.
---@field JoinGroups boolean Joins each new group to the one before.
---@overload fun(): Lumora.Modules.External.Fluvia.FvParticleSpawner
Lumora.Modules.External.Fluvia.FvParticleSpawner = {}

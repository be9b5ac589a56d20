---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The details of one particle. Records are reused, so one is valid only until its system's next step.
---@class Lumora.Modules.External.Fluvia.FvParticle: System.Object
---@field Position Omnir.Vector3
---@field _Color Omnir.Color
---@field LifeTime number The seconds left to live; zero for ever.
---@field Weight number How crowded the particle is: 0 alone, 1 in liquid at rest, more under pressure.
---@field Velocity Omnir.Vector3
---@field UserData integer
---@overload fun(): Lumora.Modules.External.Fluvia.FvParticle
Lumora.Modules.External.Fluvia.FvParticle = {}

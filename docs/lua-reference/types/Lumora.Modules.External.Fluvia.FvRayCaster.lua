---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Casts a ray from one object to another.
---@class Lumora.Modules.External.Fluvia.FvRayCaster: Omnir.Behaviour
---@field QueryParticleSystem boolean
---@field Mode Lumora.Modules.External.Fluvia.FvRaycastModes
---@field StartPoint Omnir.SceneObject?
---@field EndPoint Omnir.SceneObject?
---@overload fun(): Lumora.Modules.External.Fluvia.FvRayCaster
Lumora.Modules.External.Fluvia.FvRayCaster = {}

---The fixtures that are hit, then the particles, each nearest first; none without both ends.
---@return Sequence<Lumora.Modules.External.Fluvia.FvRayCastHit>
function Lumora.Modules.External.Fluvia.FvRayCaster:RaycastWorld() end

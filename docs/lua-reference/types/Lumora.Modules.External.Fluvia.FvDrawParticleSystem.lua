---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Draws the particles of the system on its object, or above it, as one sprite each.
---@class Lumora.Modules.External.Fluvia.FvDrawParticleSystem: Omnir.Behaviour
---@field DrawParticlesWithThisUserData integer When a system has several drawers, the user data of the particles that this one draws.
---@field DropTexture Omnir.Sprite? The picture of a drop; at 100 pixels a unit it is drawn eight particle radii wide.
---@field sys Lumora.Modules.External.Fluvia.FvParticleSystem? # (read-only)
---@overload fun(): Lumora.Modules.External.Fluvia.FvDrawParticleSystem
Lumora.Modules.External.Fluvia.FvDrawParticleSystem = {}

---@param partsys Lumora.Modules.External.Fluvia.FvParticleSystem
function Lumora.Modules.External.Fluvia.FvDrawParticleSystem:Initialise(partsys) end

---Moves a drop to each particle and colours it.
---@param partdata Sequence<Lumora.Modules.External.Fluvia.FvParticle>
---@overload fun(self: Lumora.Modules.External.Fluvia.FvDrawParticleSystem, allpartdata: Sequence<Lumora.Modules.External.Fluvia.FvParticle>, multi: boolean)
function Lumora.Modules.External.Fluvia.FvDrawParticleSystem:UpdateParticles(partdata) end

---Shows as many more drops as are missing, or hides one if there are too many.
---@param partdata Sequence<Lumora.Modules.External.Fluvia.FvParticle>
function Lumora.Modules.External.Fluvia.FvDrawParticleSystem:UpdatePool(partdata) end

---Makes one drop; without a picture it shows nothing.
---@return Omnir.SpriteRenderer
function Lumora.Modules.External.Fluvia.FvDrawParticleSystem:CreateParticle() end

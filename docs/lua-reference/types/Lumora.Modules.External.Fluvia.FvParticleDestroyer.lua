---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Removes the particles inside the fixture on its object, and counts them by kind.
---@class Lumora.Modules.External.Fluvia.FvParticleDestroyer: Omnir.Behaviour
---@field ParticleSystemImIn integer
---@field sys Lumora.Modules.External.Fluvia.FvParticleSystem? # (read-only)
---@field Shape any # (read-only)
---@field normalNum integer # (read-only)
---@field dirtyNum integer # (read-only)
---@field acidNum integer # (read-only)
---@overload fun(): Lumora.Modules.External.Fluvia.FvParticleDestroyer
Lumora.Modules.External.Fluvia.FvParticleDestroyer = {}

---Whether two colours are nearly the same, whatever their alpha.
---@param colorA Omnir.Color
---@param colorB Omnir.Color
---@return boolean
function Lumora.Modules.External.Fluvia.FvParticleDestroyer.colorEqual(colorA, colorB) end

---Sets what is called with [all, normal, dirty, acid] in each step that removes particles.
---@param action? fun(obj: Sequence<integer>)
function Lumora.Modules.External.Fluvia.FvParticleDestroyer:SetDestroyListener(action) end

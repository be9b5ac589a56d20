---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A component that stands for something in the physics world.
---@class Lumora.Modules.External.Fluvia.FvThing: Omnir.Behaviour
---@field ThingPtr any # (read-only) The library's handle of what the component created; zero before that.
Lumora.Modules.External.Fluvia.FvThing = {}

---@return any
function Lumora.Modules.External.Fluvia.FvThing:GetPtr() end

function Lumora.Modules.External.Fluvia.FvThing:Delete() end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Shows the number of particles in the scene, twice a second.
---@class Lumora.Modules.External.Fluvia.counter: Omnir.Behaviour
---@field txt Omnir.TextMesh?
---@overload fun(): Lumora.Modules.External.Fluvia.counter
Lumora.Modules.External.Fluvia.counter = {}

---The routine that keeps the text up to date.
---@return Awaitable
function Lumora.Modules.External.Fluvia.counter:howmany() end

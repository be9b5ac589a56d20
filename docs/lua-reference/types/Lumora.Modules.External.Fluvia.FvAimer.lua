---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A component whose direction and strength are set by where a target lies.
---@class Lumora.Modules.External.Fluvia.FvAimer: Omnir.Behaviour
---@field Active boolean
---@field target Lumora.Modules.External.Fluvia.FvTarget?
---@field _Color Omnir.Color The colour of the gizmo.
Lumora.Modules.External.Fluvia.FvAimer = {}

---The way from this object to the target; zero without a target.
---@return Omnir.Vector3
function Lumora.Modules.External.Fluvia.FvAimer:getdiff() end

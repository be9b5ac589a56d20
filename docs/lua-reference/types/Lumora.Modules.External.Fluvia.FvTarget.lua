---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Marks where an `FvAimer` aims.
---@class Lumora.Modules.External.Fluvia.FvTarget: Omnir.Behaviour
---@field Vert Omnir.Vector3
---@field Horz Omnir.Vector3
---@field aimer Lumora.Modules.External.Fluvia.FvAimer? Lends the gizmo its colour.
---@overload fun(): Lumora.Modules.External.Fluvia.FvTarget
Lumora.Modules.External.Fluvia.FvTarget = {}

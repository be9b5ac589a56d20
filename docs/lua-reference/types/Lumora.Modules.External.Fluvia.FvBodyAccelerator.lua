---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Pushes the bodies that touch the body on its object towards the target.
---@class Lumora.Modules.External.Fluvia.FvBodyAccelerator: Lumora.Modules.External.Fluvia.FvAimer
---@field bod Lumora.Modules.External.Fluvia.FvBody? # (read-only)
---@overload fun(): Lumora.Modules.External.Fluvia.FvBodyAccelerator
Lumora.Modules.External.Fluvia.FvBodyAccelerator = {}

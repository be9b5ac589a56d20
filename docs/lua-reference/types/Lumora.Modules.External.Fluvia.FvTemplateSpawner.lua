---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Throws copies of a body, each turned at random; the way to the target is the impulse.
---@class Lumora.Modules.External.Fluvia.FvTemplateSpawner: Lumora.Modules.External.Fluvia.FvSpawner
---@field Template Omnir.SceneObject? An object with an `FvBody`.
---@overload fun(): Lumora.Modules.External.Fluvia.FvTemplateSpawner
Lumora.Modules.External.Fluvia.FvTemplateSpawner = {}

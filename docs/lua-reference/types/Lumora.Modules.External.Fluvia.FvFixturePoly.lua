---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A solid fixture: a regular polygon, or any outline of points that does not cross itself.
---@class Lumora.Modules.External.Fluvia.FvFixturePoly: Lumora.Modules.External.Fluvia.FvFixture
---@field Rotation number
---@field NumberOfSides integer
---@field radius number
---@field LastOffset Omnir.Vector2
---@field LastRotation number
---@field LastNumberOfSides integer
---@field LastRadius number
---@overload fun(): Lumora.Modules.External.Fluvia.FvFixturePoly
Lumora.Modules.External.Fluvia.FvFixturePoly = {}

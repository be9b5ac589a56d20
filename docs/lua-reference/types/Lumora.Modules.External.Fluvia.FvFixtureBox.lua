---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A rectangular fixture.
---@class Lumora.Modules.External.Fluvia.FvFixtureBox: Lumora.Modules.External.Fluvia.FvFixture
---@field Size Omnir.Vector2
---@field Rotation number
---@field LastOffset Omnir.Vector2
---@field LastRotation number
---@field LastSize Omnir.Vector2
---@overload fun(): Lumora.Modules.External.Fluvia.FvFixtureBox
Lumora.Modules.External.Fluvia.FvFixtureBox = {}

---Brings the outline in line with the settings; a fixture that already exists keeps its shape.
function Lumora.Modules.External.Fluvia.FvFixtureBox:UpdateAttribute() end

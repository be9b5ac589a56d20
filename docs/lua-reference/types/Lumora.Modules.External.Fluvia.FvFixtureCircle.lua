---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A round fixture.
---@class Lumora.Modules.External.Fluvia.FvFixtureCircle: Lumora.Modules.External.Fluvia.FvFixture
---@field Radius number
---@field PointCopy Omnir.Vector3 # (read-only) The centre as it was last handed to the library.
---@field AdjustedRadius number # (read-only) The scaled radius as it was last handed to the library.
---@overload fun(): Lumora.Modules.External.Fluvia.FvFixtureCircle
Lumora.Modules.External.Fluvia.FvFixtureCircle = {}

---The smaller of the object's world scales in x and y; mirroring does not count.
---@return number
function Lumora.Modules.External.Fluvia.FvFixtureCircle:GetScale() end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---One collision outline of the body on the same object; without a body, a region for liquid.
---@class Lumora.Modules.External.Fluvia.FvFixture: Lumora.Modules.External.Fluvia.FvCorporeal
---@field Density number Liquid has a density of 1: lighter bodies float and heavier ones sink.
---@field IsSensor boolean A sensor reports contacts and stops nothing.
---@field Offset Omnir.Vector2
---@field PhysMaterial Omnir.PhysicsMaterial2D? When set, replaces the default restitution and friction.
---@field CollisionGroupIndex integer Fixtures of the same positive group always collide, those of the same negative group never.
---@field defaultRestitution number
---@field defaultFriction number
---@field categoryBits integer
---@field maskBits integer
---@field actualRestitution number # (read-only)
---@field actualFriction number # (read-only)
---@field Shapetype Lumora.Modules.External.Fluvia.FvShapeTypes # (read-only)
---@field myIndex integer # (read-only) The index that names the fixture, within its body, in contacts and ray hits.
---@field body Lumora.Modules.External.Fluvia.FvBody? # (read-only)
Lumora.Modules.External.Fluvia.FvFixture = {}

---Defines the outline in the library, or its first piece; the caller releases the shape.
---@return any
function Lumora.Modules.External.Fluvia.FvFixture:GetShape() end

---Adds the fixture to a body that has been created.
---@param bod Lumora.Modules.External.Fluvia.FvBody
function Lumora.Modules.External.Fluvia.FvFixture:Initialise(bod) end

---Chooses the restitution and friction in use.
function Lumora.Modules.External.Fluvia.FvFixture:GetPhysProps() end

---Changes the filter of every piece, and leaves the settings as they are.
---@param groupIndex integer
---@param categoryBits integer
---@param maskBits integer
function Lumora.Modules.External.Fluvia.FvFixture:SetFixtureFilterData(groupIndex, categoryBits, maskBits) end

---Takes the fixture off its body and leaves this component.
function Lumora.Modules.External.Fluvia.FvFixture:DeleteBody() end

---The colour of the gizmo: that of the body.
---@return Omnir.Color
function Lumora.Modules.External.Fluvia.FvFixture:GetColor() end

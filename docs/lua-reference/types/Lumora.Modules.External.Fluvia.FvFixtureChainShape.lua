---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A fixture of thin edges, for ground and walls; it has no inside and no mass.
---@class Lumora.Modules.External.Fluvia.FvFixtureChainShape: Lumora.Modules.External.Fluvia.FvFixture
---@field Rotation number
---@field IsLoop boolean Closes a chain; an outline of separate edges is closed in any case.
---@field IsEdge boolean Makes a closed ring of separate edges instead of one smooth chain.
---@field LastOffset Omnir.Vector2
---@field LastRotation number
---@overload fun(): Lumora.Modules.External.Fluvia.FvFixtureChainShape
Lumora.Modules.External.Fluvia.FvFixtureChainShape = {}

---Defines the ring's first edge, and creates the others on the way.
---@return any
function Lumora.Modules.External.Fluvia.FvFixtureChainShape:GetEdgeShape() end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Hangs two bodies from one rope that runs over two fixed points.
---@class Lumora.Modules.External.Fluvia.FvJointPulley: Lumora.Modules.External.Fluvia.FvJoint
---@field ratio number How far body A moves for each unit that body B moves.
---@field BodyAGroundOffset Omnir.Vector2 Where A's end of the rope hangs from, measured from this object.
---@field BodyBGroundOffset Omnir.Vector2
---@field BodyAAnchorOffset Omnir.Vector2
---@field BodyBAnchorOffset Omnir.Vector2
---@overload fun(): Lumora.Modules.External.Fluvia.FvJointPulley
Lumora.Modules.External.Fluvia.FvJointPulley = {}

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Keeps two bodies from getting further apart than a length.
---@class Lumora.Modules.External.Fluvia.FvJointRope: Lumora.Modules.External.Fluvia.FvJoint
---@field BodyAAnchorOffset Omnir.Vector2
---@field BodyBAnchorOffset Omnir.Vector2
---@field MaximumLenght number
---@overload fun(): Lumora.Modules.External.Fluvia.FvJointRope
Lumora.Modules.External.Fluvia.FvJointRope = {}

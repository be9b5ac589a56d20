---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Resists the sliding and turning of two bodies against each other.
---@class Lumora.Modules.External.Fluvia.FvJointFriction: Lumora.Modules.External.Fluvia.FvJoint
---@field MaximumForce number
---@field MaximumTorque number
---@overload fun(): Lumora.Modules.External.Fluvia.FvJointFriction
Lumora.Modules.External.Fluvia.FvJointFriction = {}

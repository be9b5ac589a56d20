---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Couples the motion of two revolute or prismatic joints.
---@class Lumora.Modules.External.Fluvia.FvJointGear: Lumora.Modules.External.Fluvia.FvJoint
---@field JointA Lumora.Modules.External.Fluvia.FvJoint?
---@field JointB Lumora.Modules.External.Fluvia.FvJoint?
---@field Ratio number
---@overload fun(): Lumora.Modules.External.Fluvia.FvJointGear
Lumora.Modules.External.Fluvia.FvJointGear = {}

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A hinge at this object's position.
---@class Lumora.Modules.External.Fluvia.FvJointRevolute: Lumora.Modules.External.Fluvia.FvJoint
---@field HasMotor boolean
---@field MaxMotorTorque number
---@field MotorSpeed number In radians a second.
---@field HasLimits boolean
---@field LowerLimit number In degrees, like `UpperLimit`.
---@field UpperLimit number
---@overload fun(): Lumora.Modules.External.Fluvia.FvJointRevolute
Lumora.Modules.External.Fluvia.FvJointRevolute = {}

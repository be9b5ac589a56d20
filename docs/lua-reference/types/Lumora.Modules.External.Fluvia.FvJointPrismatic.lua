---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Lets body B slide along an axis of body A, without turning.
---@class Lumora.Modules.External.Fluvia.FvJointPrismatic: Lumora.Modules.External.Fluvia.FvJoint
---@field HasMotor boolean
---@field MaxMotorForce number
---@field MotorSpeed number
---@field HasLimits boolean
---@field LowerLimit number
---@field UpperLimit number
---@field Translation Omnir.Vector2 The axis, which is turned by the object's rotation when the joint is created.
---@field Back Omnir.Vector3 # (read-only) One end of the rail when the joint was created, before the axis was turned.
---@field Forward Omnir.Vector3 # (read-only) The other end of the rail.
---@field BodyAStartPos Omnir.Vector3 # (read-only)
---@overload fun(): Lumora.Modules.External.Fluvia.FvJointPrismatic
Lumora.Modules.External.Fluvia.FvJointPrismatic = {}

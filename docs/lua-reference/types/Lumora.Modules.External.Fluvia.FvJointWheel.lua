---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Lets body B turn about this object's position and ride a spring along an axis of body A.
---@class Lumora.Modules.External.Fluvia.FvJointWheel: Lumora.Modules.External.Fluvia.FvJoint
---@field SpringDampingRatio number
---@field SpringFrequency number
---@field Axis Omnir.Vector2
---@field HasMotor boolean
---@field MaxMotorTorque number
---@field MotorSpeed number In radians a second.
---@overload fun(): Lumora.Modules.External.Fluvia.FvJointWheel
Lumora.Modules.External.Fluvia.FvJointWheel = {}

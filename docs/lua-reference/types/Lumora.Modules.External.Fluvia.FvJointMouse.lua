---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Draws body B after a target.
---@class Lumora.Modules.External.Fluvia.FvJointMouse: Lumora.Modules.External.Fluvia.FvJoint
---@field MaximumForce number
---@field DampingRatio number
---@field Frequency number
---@field Accuracy number A target no further than this from the joint's object is ignored.
---@overload fun(): Lumora.Modules.External.Fluvia.FvJointMouse
Lumora.Modules.External.Fluvia.FvJointMouse = {}

---@param target Omnir.Vector3
function Lumora.Modules.External.Fluvia.FvJointMouse:SetTarget(target) end

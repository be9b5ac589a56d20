---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Keeps a mouse joint's target where this object is.
---@class Lumora.Modules.External.Fluvia.MouseJointTarget: Omnir.Behaviour
---@field mousejoint Lumora.Modules.External.Fluvia.FvJointMouse?
---@overload fun(): Lumora.Modules.External.Fluvia.MouseJointTarget
Lumora.Modules.External.Fluvia.MouseJointTarget = {}

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Fixes two bodies to each other at this object's position.
---@class Lumora.Modules.External.Fluvia.FvJointWeld: Lumora.Modules.External.Fluvia.FvJoint
---@overload fun(): Lumora.Modules.External.Fluvia.FvJointWeld
Lumora.Modules.External.Fluvia.FvJointWeld = {}

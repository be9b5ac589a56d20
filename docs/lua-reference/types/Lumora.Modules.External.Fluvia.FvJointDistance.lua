---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A spring that keeps two bodies as far apart as their objects were placed.
---@class Lumora.Modules.External.Fluvia.FvJointDistance: Lumora.Modules.External.Fluvia.FvJoint
---@field Dampingratio number
---@field FrequencyInHertz number Zero makes the spring a rod.
---@field BodyAAnchorOffset Omnir.Vector2
---@field BodyBAnchorOffset Omnir.Vector2
---@overload fun(): Lumora.Modules.External.Fluvia.FvJointDistance
Lumora.Modules.External.Fluvia.FvJointDistance = {}

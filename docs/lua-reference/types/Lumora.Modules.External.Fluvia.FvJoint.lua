---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Connects the bodies of two objects; the manager creates it together with the world.
---@class Lumora.Modules.External.Fluvia.FvJoint: Lumora.Modules.External.Fluvia.FvThing
---@field BodyA Omnir.SceneObject?
---@field BodyB Omnir.SceneObject?
---@field CollideConnected boolean Whether the two bodies still collide with each other.
Lumora.Modules.External.Fluvia.FvJoint = {}

---@param man Lumora.Modules.External.Fluvia.FvManager
function Lumora.Modules.External.Fluvia.FvJoint:Initialise(man) end

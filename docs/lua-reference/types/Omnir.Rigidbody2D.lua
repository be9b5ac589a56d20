---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Lets the physics move its object, with the colliders on it and below it as its shape.
---@class Omnir.Rigidbody2D: Omnir.Behaviour
---@overload fun(): Omnir.Rigidbody2D
---@field BodyType Omnir.RigidbodyType2D
---@field Mass number
---@field GravityScale number The share of the world's gravity that pulls at it.
---@field LinearDamping number
---@field AngularDamping number
---@field FreezeRotation boolean
---@field Velocity Omnir.Vector2 In world units a second.
---@field AngularVelocity number In degrees a second, anticlockwise.
Omnir.Rigidbody2D = {}

---Pushes it throughout the next step.
---@param force Omnir.Vector2
function Omnir.Rigidbody2D:AddForce(force) end

---Turns it, anticlockwise, throughout the next step.
---@param torque number
function Omnir.Rigidbody2D:AddTorque(torque) end

---Gives it a kick, which changes its velocity at once.
---@param impulse Omnir.Vector2
function Omnir.Rigidbody2D:AddImpulse(impulse) end

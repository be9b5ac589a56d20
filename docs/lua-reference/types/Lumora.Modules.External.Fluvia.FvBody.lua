---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A rigid body, shaped by the fixtures on its object.
---@class Lumora.Modules.External.Fluvia.FvBody: Lumora.Modules.External.Fluvia.FvThing
---@field BodyType Lumora.Modules.External.Fluvia.FvBodyTypes
---@field LinearDamping number
---@field AngularDamping number
---@field AllowSleep boolean
---@field FixedRotation boolean
---@field IsBullet boolean Keeps a fast body from passing through other moving bodies.
---@field GravityScale number
---@field SpawnOnPlay boolean Has the manager create the body together with the world.
---@field myIndex integer # (read-only) The index that names the body in contacts and ray hits.
---@field Initialised boolean # (read-only)
---@field StartRotation number # (read-only) The object's local rotation about z when the body was created, in degrees.
---@field StartRotationInWorld Omnir.Vector3 # (read-only)
---@field myFixtures table<integer, Lumora.Modules.External.Fluvia.FvFixture> # (read-only) The body's fixtures by the index that names them in contacts and ray hits.
---@overload fun(): Lumora.Modules.External.Fluvia.FvBody
Lumora.Modules.External.Fluvia.FvBody = {}

---Creates the body where its object is, with the fixtures that the object has now.
---@param man Lumora.Modules.External.Fluvia.FvManager
function Lumora.Modules.External.Fluvia.FvBody:Initialise(man) end

---Whether the object is to follow the body.
---@return boolean
function Lumora.Modules.External.Fluvia.FvBody:shouldUpdate() end

---Moves the object to the body's pose; the angle is in radians.
---@param x number
---@param y number
---@param ang number
function Lumora.Modules.External.Fluvia.FvBody:FvmanUpdate(x, y, ang) end

---The degrees that the body has turned since it was created.
---@return number
function Lumora.Modules.External.Fluvia.FvBody:GetDiff() end

---A count, then the indices of the bodies that touch this one.
---@return Sequence<integer>
function Lumora.Modules.External.Fluvia.FvBody:GetContacts() end

---@param force Omnir.Vector2
function Lumora.Modules.External.Fluvia.FvBody:ApplyForceToCentreOfBody(force) end

---@param impulse number
---@param awake boolean
function Lumora.Modules.External.Fluvia.FvBody:ApplyAngularImpulseToBody(impulse, awake) end

---@param force Omnir.Vector2
---@param position Omnir.Vector2
---@param wake boolean
function Lumora.Modules.External.Fluvia.FvBody:ApplyForceToBody(force, position, wake) end

---Places the body, turned by the rotation's z in degrees; a moving body's object follows.
---@param position Omnir.Vector3
---@param rotation Omnir.Vector3
function Lumora.Modules.External.Fluvia.FvBody:SetBodyTransform(position, rotation) end

---Sets the one handler that gets each `FvContactFixFix` of this body, every step.
---@param callback? fun(obj: any)
function Lumora.Modules.External.Fluvia.FvBody:RegisterHandler(callback) end

---Removes the handler, whichever callback is given.
---@param callback? fun(obj: any)
function Lumora.Modules.External.Fluvia.FvBody:UnRegisterHandler(callback) end

---Calls the handler; its failure is logged, so that the step goes on.
---@param contact Lumora.Modules.External.Fluvia.FvContactFixFix
function Lumora.Modules.External.Fluvia.FvBody:InvokeHandle(contact) end

---@param fixture Lumora.Modules.External.Fluvia.FvFixture
---@return integer
function Lumora.Modules.External.Fluvia.FvBody:AddFixture(fixture) end

---@param index integer
function Lumora.Modules.External.Fluvia.FvBody:RemoveFixture(index) end

---Deletes the body with its fixtures and joints, and leaves the object.
function Lumora.Modules.External.Fluvia.FvBody:DeleteBody() end

---The colour of the body's gizmos, which shows its type and whether it sleeps.
---@return Omnir.Color
function Lumora.Modules.External.Fluvia.FvBody:GetColor() end

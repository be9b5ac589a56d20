---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Something that can be destroyed and then says so: a scene object, a component or an asset.
---@class Omnir.EngineObject: System.Object
---@field Name string
---@field InstanceId integer # (read-only) A number that no other object of this process has.
---@field IsDestroyed boolean # (read-only)
Omnir.EngineObject = {}

---Destroys an object at the end of the frame, or of the first frame after a delay in scaled seconds.
---@param target? Omnir.EngineObject
---@param delay? number
function Omnir.EngineObject.Destroy(target, delay) end

---Destroys an object before returning. Null, and an object already destroyed, are left alone.
---@param target? Omnir.EngineObject
function Omnir.EngineObject.DestroyImmediate(target) end

---Copies a scene object or template, with all below it, into the active scene or under a parent. For a component it copies the whole object and gives the copy's component.
---@param original Omnir.EngineObject
---@param parent? Omnir.Transform
---@param keepWorldPose? boolean
---@return Omnir.EngineObject
---@overload fun(original: Omnir.EngineObject, position: Omnir.Vector3, rotation: Omnir.Quaternion, parent?: Omnir.Transform): Omnir.EngineObject
function Omnir.EngineObject.Instantiate(original, parent, keepWorldPose) end

---Lets an object, or a component's object, outlive its scene. A child leaves its parent for that.
---@param target Omnir.EngineObject
function Omnir.EngineObject.KeepAcrossScenes(target) end

---@generic T: Omnir.Component
---@param type T
---@param includeInactive? boolean
---@return T?
function Omnir.EngineObject.FindObjectOfType(type, includeInactive) end

---@generic T: Omnir.Component
---@param type T
---@param includeInactive? boolean
---@return Sequence<T>
function Omnir.EngineObject.FindObjectsOfType(type, includeInactive) end

---Whether an object is null or has been destroyed.
---@return boolean
function Omnir.EngineObject:IsNull() end

---Whether an object is neither null nor destroyed.
---@return boolean
function Omnir.EngineObject:IsAlive() end

---The object, or null once it has been destroyed; for use with `?.` and `??`.
---@return Omnir.EngineObject?
function Omnir.EngineObject:OrNull() end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A named thing in a scene: a place in the hierarchy, and the components that give it looks and behaviour.
---@class Omnir.SceneObject: Omnir.EngineObject
---@field DefaultName string # (static, read-only)
---@field Untagged string # (static, read-only)
---@overload fun(name?: string, ...: table): Omnir.SceneObject
---@field Transform Omnir.Transform # (read-only)
---@field Scene Omnir.Scene? # (read-only) The scene it is in; null for a template.
---@field Tag string
---@field Layer integer The layer, from 0 to 31, by which cameras and physics pick it out.
---@field ActiveSelf boolean # (read-only) Its own switch, whatever those of its parents say.
---@field ActiveInHierarchy boolean # (read-only) Whether it is in a scene, and it and all its parents are switched on.
---@field Components Sequence<Omnir.Component> # (read-only) Its components, the transform first.
Omnir.SceneObject = {}

---Makes an object outside every scene. Nothing on it wakes; it is there to be copied or put in a scene.
---@param name string
---@return Omnir.SceneObject
function Omnir.SceneObject.CreateTemplate(name) end

---@param isActive boolean
function Omnir.SceneObject:SetActive(isActive) end

---@param tag string
---@return boolean
function Omnir.SceneObject:CompareTag(tag) end

---Adds a component, which wakes at once if the object is active. A kind of transform replaces the old.
---@generic T: Omnir.Component
---@param type T
---@return T
function Omnir.SceneObject:AddComponent(type) end

---Calls the method of that name on each component that has one, with the argument if the method takes it, and tells whether any had. A receiver's exception is logged.
---@param method string
---@param argument? any
---@return boolean
function Omnir.SceneObject:SendMessage(method, argument) end

---The first active object of that name. "Arm/Hand" is a Hand under any Arm, and "/Arm/Hand" one under a root.
---@param path string
---@return Omnir.SceneObject?
function Omnir.SceneObject.Find(path) end

---The first active object with a tag.
---@param tag string
---@return Omnir.SceneObject?
function Omnir.SceneObject.FindWithTag(tag) end

---@param tag string
---@return Sequence<Omnir.SceneObject>
function Omnir.SceneObject.FindAllWithTag(tag) end

---@generic T: Omnir.Component
---@param type T
---@return T?
---@overload fun(self: Omnir.SceneObject, typeName: string): Omnir.Component?
function Omnir.SceneObject:GetComponent(type) end

---@generic T: Omnir.Component
---@param type T
---@return Sequence<T>
function Omnir.SceneObject:GetComponents(type) end

---@generic T: Omnir.Component
---@param type T
---@param includeInactive? boolean
---@return T?
function Omnir.SceneObject:GetComponentInChildren(type, includeInactive) end

---@generic T: Omnir.Component
---@param type T
---@param includeInactive? boolean
---@return Sequence<T>
function Omnir.SceneObject:GetComponentsInChildren(type, includeInactive) end

---@generic T: Omnir.Component
---@param type T
---@param includeInactive? boolean
---@return T?
function Omnir.SceneObject:GetComponentInParent(type, includeInactive) end

---@generic T: Omnir.Component
---@param type T
---@param includeInactive? boolean
---@return Sequence<T>
function Omnir.SceneObject:GetComponentsInParent(type, includeInactive) end

---@param callback? fun(obj?: any)
function Omnir.SceneObject:HandleOnCollisionEnterEvent(callback) end

---@param callback? fun(obj?: any)
function Omnir.SceneObject:UnHandleOnCollisionEnterEvent(callback) end

---@param callback? fun(obj?: any)
function Omnir.SceneObject:HandleOnCollisionStayEvent(callback) end

---@param callback? fun(obj?: any)
function Omnir.SceneObject:UnHandleOnCollisionStayEvent(callback) end

---@param callback? fun(obj?: any)
function Omnir.SceneObject:HandleOnCollisionExitEvent(callback) end

---@param callback? fun(obj?: any)
function Omnir.SceneObject:UnHandleOnCollisionExitEvent(callback) end

---@param callback? fun(obj?: any)
function Omnir.SceneObject:HandleOnTriggerEnterEvent(callback) end

---@param callback? fun(obj?: any)
function Omnir.SceneObject:UnHandleOnTriggerEnterEvent(callback) end

---@param callback? fun(obj?: any)
function Omnir.SceneObject:HandleOnTriggerStayEvent(callback) end

---@param callback? fun(obj?: any)
function Omnir.SceneObject:UnHandleOnTriggerStayEvent(callback) end

---@param callback? fun(obj?: any)
function Omnir.SceneObject:HandleOnTriggerExitEvent(callback) end

---@param callback? fun(obj?: any)
function Omnir.SceneObject:UnHandleOnTriggerExitEvent(callback) end

---@param callback? fun(obj?: any)
function Omnir.SceneObject:HandleOnCollisionEnter2DEvent(callback) end

---@param callback? fun(obj?: any)
function Omnir.SceneObject:UnHandleOnCollisionEnter2DEvent(callback) end

---@param callback? fun(obj?: any)
function Omnir.SceneObject:HandleOnCollisionStay2DEvent(callback) end

---@param callback? fun(obj?: any)
function Omnir.SceneObject:UnHandleOnCollisionStay2DEvent(callback) end

---@param callback? fun(obj?: any)
function Omnir.SceneObject:HandleOnCollisionExit2DEvent(callback) end

---@param callback? fun(obj?: any)
function Omnir.SceneObject:UnHandleOnCollisionExit2DEvent(callback) end

---@param callback? fun(obj?: any)
function Omnir.SceneObject:HandleOnTriggerEnter2DEvent(callback) end

---@param callback? fun(obj?: any)
function Omnir.SceneObject:UnHandleOnTriggerEnter2DEvent(callback) end

---@param callback? fun(obj?: any)
function Omnir.SceneObject:HandleOnTriggerStay2DEvent(callback) end

---@param callback? fun(obj?: any)
function Omnir.SceneObject:UnHandleOnTriggerStay2DEvent(callback) end

---@param callback? fun(obj?: any)
function Omnir.SceneObject:HandleOnTriggerExit2DEvent(callback) end

---@param callback? fun(obj?: any)
function Omnir.SceneObject:UnHandleOnTriggerExit2DEvent(callback) end

---@param callback? fun()
function Omnir.SceneObject:HandleStartEvent(callback) end

---@param callback? fun()
function Omnir.SceneObject:UnHandleStartEvent(callback) end

---@param callback? fun()
function Omnir.SceneObject:HandleUpdateEvent(callback) end

---@param callback? fun()
function Omnir.SceneObject:UnHandleUpdateEvent(callback) end

---@param callback? fun()
function Omnir.SceneObject:HandleFixedUpdateEvent(callback) end

---@param callback? fun()
function Omnir.SceneObject:UnHandleFixedUpdateEvent(callback) end

---@param callback? fun()
function Omnir.SceneObject:HandleLateUpdateEvent(callback) end

---@param callback? fun()
function Omnir.SceneObject:UnHandleLateUpdateEvent(callback) end

---@param callback? fun()
function Omnir.SceneObject:HandleOnDestroyEvent(callback) end

---@param callback? fun()
function Omnir.SceneObject:UnHandleOnDestroyEvent(callback) end

---@param callback? fun()
function Omnir.SceneObject:HandleOnEnableEvent(callback) end

---@param callback? fun()
function Omnir.SceneObject:UnHandleOnEnableEvent(callback) end

---@param callback? fun()
function Omnir.SceneObject:HandleOnDisableEvent(callback) end

---@param callback? fun()
function Omnir.SceneObject:UnHandleOnDisableEvent(callback) end

---@param callback? fun(obj?: any)
function Omnir.SceneObject:HandleApplicationPauseEvent(callback) end

---@param callback? fun(obj?: any)
function Omnir.SceneObject:UnHandleApplicationPauseEvent(callback) end

---@param callback? fun()
function Omnir.SceneObject:HandleOnDrawGizmosEvent(callback) end

---@param callback? fun()
function Omnir.SceneObject:UnHandleOnDrawGizmosEvent(callback) end

---@param callback? fun()
function Omnir.SceneObject:HandleOnDrawGizmosSelectedEvent(callback) end

---@param callback? fun()
function Omnir.SceneObject:UnHandleOnDrawGizmosSelectedEvent(callback) end

---The instance of the object's first script with that file or module name; of any script for null.
---@param name? string
---@return table?
function Omnir.SceneObject:GetLuaTable(name) end

---@param name? string
---@return Sequence<table>
function Omnir.SceneObject:GetLuaTables(name) end

---@param name? string
---@param includeInactive? boolean
---@return table?
function Omnir.SceneObject:GetLuaTableInChildren(name, includeInactive) end

---@param name? string
---@param includeInactive? boolean
---@return Sequence<table>
function Omnir.SceneObject:GetLuaTablesInChildren(name, includeInactive) end

---@param name? string
---@param includeInactive? boolean
---@return table?
function Omnir.SceneObject:GetLuaTableInParent(name, includeInactive) end

---@param name? string
---@param includeInactive? boolean
---@return Sequence<table>
function Omnir.SceneObject:GetLuaTablesInParent(name, includeInactive) end

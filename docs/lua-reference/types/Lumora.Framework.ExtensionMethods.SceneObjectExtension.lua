---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Lets scripts find each other on scene objects, hang data on any object and hook an object's moments.
---@class Lumora.Framework.ExtensionMethods.SceneObjectExtension
Lumora.Framework.ExtensionMethods.SceneObjectExtension = {}

---@param target Omnir.SceneObject
---@param callback? fun(obj?: any)
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.HandleOnCollisionEnterEvent(target, callback) end

---@param target Omnir.SceneObject
---@param callback? fun(obj?: any)
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.UnHandleOnCollisionEnterEvent(target, callback) end

---@param target Omnir.SceneObject
---@param callback? fun(obj?: any)
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.HandleOnCollisionStayEvent(target, callback) end

---@param target Omnir.SceneObject
---@param callback? fun(obj?: any)
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.UnHandleOnCollisionStayEvent(target, callback) end

---@param target Omnir.SceneObject
---@param callback? fun(obj?: any)
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.HandleOnCollisionExitEvent(target, callback) end

---@param target Omnir.SceneObject
---@param callback? fun(obj?: any)
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.UnHandleOnCollisionExitEvent(target, callback) end

---@param target Omnir.SceneObject
---@param callback? fun(obj?: any)
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.HandleOnTriggerEnterEvent(target, callback) end

---@param target Omnir.SceneObject
---@param callback? fun(obj?: any)
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.UnHandleOnTriggerEnterEvent(target, callback) end

---@param target Omnir.SceneObject
---@param callback? fun(obj?: any)
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.HandleOnTriggerStayEvent(target, callback) end

---@param target Omnir.SceneObject
---@param callback? fun(obj?: any)
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.UnHandleOnTriggerStayEvent(target, callback) end

---@param target Omnir.SceneObject
---@param callback? fun(obj?: any)
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.HandleOnTriggerExitEvent(target, callback) end

---@param target Omnir.SceneObject
---@param callback? fun(obj?: any)
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.UnHandleOnTriggerExitEvent(target, callback) end

---@param target Omnir.SceneObject
---@param callback? fun(obj?: any)
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.HandleOnCollisionEnter2DEvent(target, callback) end

---@param target Omnir.SceneObject
---@param callback? fun(obj?: any)
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.UnHandleOnCollisionEnter2DEvent(target, callback) end

---@param target Omnir.SceneObject
---@param callback? fun(obj?: any)
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.HandleOnCollisionStay2DEvent(target, callback) end

---@param target Omnir.SceneObject
---@param callback? fun(obj?: any)
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.UnHandleOnCollisionStay2DEvent(target, callback) end

---@param target Omnir.SceneObject
---@param callback? fun(obj?: any)
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.HandleOnCollisionExit2DEvent(target, callback) end

---@param target Omnir.SceneObject
---@param callback? fun(obj?: any)
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.UnHandleOnCollisionExit2DEvent(target, callback) end

---@param target Omnir.SceneObject
---@param callback? fun(obj?: any)
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.HandleOnTriggerEnter2DEvent(target, callback) end

---@param target Omnir.SceneObject
---@param callback? fun(obj?: any)
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.UnHandleOnTriggerEnter2DEvent(target, callback) end

---@param target Omnir.SceneObject
---@param callback? fun(obj?: any)
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.HandleOnTriggerStay2DEvent(target, callback) end

---@param target Omnir.SceneObject
---@param callback? fun(obj?: any)
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.UnHandleOnTriggerStay2DEvent(target, callback) end

---@param target Omnir.SceneObject
---@param callback? fun(obj?: any)
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.HandleOnTriggerExit2DEvent(target, callback) end

---@param target Omnir.SceneObject
---@param callback? fun(obj?: any)
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.UnHandleOnTriggerExit2DEvent(target, callback) end

---@param target Omnir.SceneObject
---@param callback? fun()
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.HandleStartEvent(target, callback) end

---@param target Omnir.SceneObject
---@param callback? fun()
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.UnHandleStartEvent(target, callback) end

---@param target Omnir.SceneObject
---@param callback? fun()
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.HandleUpdateEvent(target, callback) end

---@param target Omnir.SceneObject
---@param callback? fun()
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.UnHandleUpdateEvent(target, callback) end

---@param target Omnir.SceneObject
---@param callback? fun()
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.HandleFixedUpdateEvent(target, callback) end

---@param target Omnir.SceneObject
---@param callback? fun()
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.UnHandleFixedUpdateEvent(target, callback) end

---@param target Omnir.SceneObject
---@param callback? fun()
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.HandleLateUpdateEvent(target, callback) end

---@param target Omnir.SceneObject
---@param callback? fun()
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.UnHandleLateUpdateEvent(target, callback) end

---@param target Omnir.SceneObject
---@param callback? fun()
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.HandleOnDestroyEvent(target, callback) end

---@param target Omnir.SceneObject
---@param callback? fun()
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.UnHandleOnDestroyEvent(target, callback) end

---@param target Omnir.SceneObject
---@param callback? fun()
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.HandleOnEnableEvent(target, callback) end

---@param target Omnir.SceneObject
---@param callback? fun()
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.UnHandleOnEnableEvent(target, callback) end

---@param target Omnir.SceneObject
---@param callback? fun()
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.HandleOnDisableEvent(target, callback) end

---@param target Omnir.SceneObject
---@param callback? fun()
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.UnHandleOnDisableEvent(target, callback) end

---@param target Omnir.SceneObject
---@param callback? fun(obj?: any)
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.HandleApplicationPauseEvent(target, callback) end

---@param target Omnir.SceneObject
---@param callback? fun(obj?: any)
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.UnHandleApplicationPauseEvent(target, callback) end

---@param target Omnir.SceneObject
---@param callback? fun()
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.HandleOnDrawGizmosEvent(target, callback) end

---@param target Omnir.SceneObject
---@param callback? fun()
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.UnHandleOnDrawGizmosEvent(target, callback) end

---@param target Omnir.SceneObject
---@param callback? fun()
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.HandleOnDrawGizmosSelectedEvent(target, callback) end

---@param target Omnir.SceneObject
---@param callback? fun()
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.UnHandleOnDrawGizmosSelectedEvent(target, callback) end

---The instance of the object's first script with that file or module name; of any script for null.
---@param target Omnir.SceneObject
---@param name? string
---@return table?
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.GetLuaTable(target, name) end

---@param target Omnir.SceneObject
---@param name? string
---@return Sequence<table>
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.GetLuaTables(target, name) end

---@param target Omnir.SceneObject
---@param name? string
---@param includeInactive? boolean
---@return table?
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.GetLuaTableInChildren(target, name, includeInactive) end

---@param target Omnir.SceneObject
---@param name? string
---@param includeInactive? boolean
---@return Sequence<table>
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.GetLuaTablesInChildren(target, name, includeInactive) end

---@param target Omnir.SceneObject
---@param name? string
---@param includeInactive? boolean
---@return table?
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.GetLuaTableInParent(target, name, includeInactive) end

---@param target Omnir.SceneObject
---@param name? string
---@param includeInactive? boolean
---@return Sequence<table>
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.GetLuaTablesInParent(target, name, includeInactive) end

---@param key any
---@return boolean
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.HasLuaData(key) end

---The table that scripts keep for an object, a text or a number; made on first use.
---@param key any
---@return table
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.GetLuaData(key) end

---@param key any
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.DeleteLuaData(key) end

function Lumora.Framework.ExtensionMethods.SceneObjectExtension.DeleteAllLuaData() end

---Deletes the tables of the engine objects that have been destroyed.
function Lumora.Framework.ExtensionMethods.SceneObjectExtension.DeleteDieLuaData() end

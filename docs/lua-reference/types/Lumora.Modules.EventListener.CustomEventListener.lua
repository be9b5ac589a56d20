---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The app-wide event bus: an event is a group, a name and one text. Main thread only.
---@class Lumora.Modules.EventListener.CustomEventListener
Lumora.Modules.EventListener.CustomEventListener = {}

---Listens on the script side, in "Local" or, to outlive the sub-app, in "Global".
---@param eventName string
---@param callback? fun(obj?: string)
---@param isGlobal? boolean
---@overload fun(group: string, eventName: string, callback?: fun(obj?: string))
function Lumora.Modules.EventListener.CustomEventListener.AddEventListener(eventName, callback, isGlobal) end

---@param group string
---@param eventName string
---@param callback? fun(obj?: string)
function Lumora.Modules.EventListener.CustomEventListener.AddCoreEventListener(group, eventName, callback) end

---Removes every copy of a script-side callback, or with null, all callbacks of the event.
---@param eventName string
---@param callback? fun(obj?: string)
---@param isGlobal? boolean
---@overload fun(group: string, eventName: string, callback?: fun(obj?: string))
function Lumora.Modules.EventListener.CustomEventListener.RemoveEventListener(eventName, callback, isGlobal) end

---@param group string
---@param eventName string
---@param callback? fun(obj?: string)
function Lumora.Modules.EventListener.CustomEventListener.RemoveCoreEventListener(group, eventName, callback) end

---Whether anyone listens in "Local" or "Global".
---@param eventName string
---@return boolean
---@overload fun(group: string, eventName: string): boolean
function Lumora.Modules.EventListener.CustomEventListener.HasEventListener(eventName) end

---Sends an event to "Local" and then "Global" in each table. A failing callback is logged.
---@param eventName string
---@param arg? string
---@overload fun(group: string, eventName: string, arg?: string)
function Lumora.Modules.EventListener.CustomEventListener.DispatchEvent(eventName, arg) end

---Empties every group but "Global", or with `isClearAll`, that one too.
---@param isClearAll? boolean
function Lumora.Modules.EventListener.CustomEventListener.Clear(isClearAll) end

---@param isClearAll boolean
---@param type Lumora.Modules.EventListener.CustomEventListener.EventListenerType
function Lumora.Modules.EventListener.CustomEventListener.ClearByType(isClearAll, type) end

---@param isClearAll boolean
---@param listenerType integer
function Lumora.Modules.EventListener.CustomEventListener.ClearByTypeNum(isClearAll, listenerType) end

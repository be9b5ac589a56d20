---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Binds, wakes and puts to sleep the touch receivers of objects.
---@class Lumora.Modules.Touch.TouchManager
Lumora.Modules.Touch.TouchManager = {}

---The object's receiver, added if it has none, with its sleep flag set as given.
---@param obj Omnir.SceneObject
---@param isSleep boolean
---@return Lumora.Modules.Touch.TouchEvent
function Lumora.Modules.Touch.TouchManager.BindTouch(obj, isSleep) end

---@param obj Omnir.SceneObject
function Lumora.Modules.Touch.TouchManager.UnbindTouch(obj) end

---@param obj Omnir.SceneObject
---@return Lumora.Modules.Touch.TouchEvent
function Lumora.Modules.Touch.TouchManager.AwakeTouch(obj) end

---@param obj Omnir.SceneObject
---@return Lumora.Modules.Touch.TouchEvent
function Lumora.Modules.Touch.TouchManager.SleepTouch(obj) end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Works the UI's controls as the standard module does, and the touch receivers with the same touches.
---@class Lumora.Modules.Touch.LumoraInputModuleEx: Lumora.Modules.Touch.LumoraInputModule
---@overload fun(): Lumora.Modules.Touch.LumoraInputModuleEx
Lumora.Modules.Touch.LumoraInputModuleEx = {}

---Presses the UI under a new touch, then delivers it to the receivers there.
---@param pointer Omnir.PointerEventData
---@overload fun(self: Lumora.Modules.Touch.LumoraInputModuleEx, position: Omnir.Vector2, fingerId: integer)
function Lumora.Modules.Touch.LumoraInputModuleEx:EventTouchBegan(pointer) end

---@param pointer Omnir.PointerEventData
---@overload fun(self: Lumora.Modules.Touch.LumoraInputModuleEx, position: Omnir.Vector2, fingerId: integer)
function Lumora.Modules.Touch.LumoraInputModuleEx:EventTouchMoved(pointer) end

---Releases the UI's press, ends the receivers' touch and forgets the pointer.
---@param pointer Omnir.PointerEventData
---@overload fun(self: Lumora.Modules.Touch.LumoraInputModuleEx, position: Omnir.Vector2, fingerId: integer)
function Lumora.Modules.Touch.LumoraInputModuleEx:EventTouchEnded(pointer) end

---The record of a finger as it is in this frame, and whether it was pressed or released.
---@param touch Omnir.Touch
---@return Omnir.PointerEventData
---@return boolean
---@return boolean
function Lumora.Modules.Touch.LumoraInputModuleEx:GetTouchPointerEventDataEx(touch) end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Turns input into events on objects, through the first enabled `InputModule` beside it.
---@class Omnir.EventSystem: Omnir.Behaviour
---@overload fun(): Omnir.EventSystem
---@field Current Omnir.EventSystem? # (static, read-only) The one that works: of those enabled, the one enabled first, but one that only stands in gives way to any other.
---@field IsStandIn boolean Whether it only stands in for a scene without one, as the debug console's own does, so that the scene's input module, and the touches that only it delivers, still work beside it.
---@field DragThreshold number How many pixels a pointer must move before a press turns into a drag.
---@field CurrentModule Omnir.Behaviour? # (read-only)
---@field IsFocused boolean # (read-only) Whether the application has the focus.
---@field Selected Omnir.SceneObject? # (read-only) The object that the keyboard's events go to.
Omnir.EventSystem = {}

---Moves the selection, or clears it with null. A call from a handler of that very change is ignored.
---@param target? Omnir.SceneObject
---@param eventData? Omnir.BaseEventData
function Omnir.EventSystem:SetSelected(target, eventData) end

---Fills a list with everything under a pointer, the frontmost first.
---@param eventData Omnir.PointerEventData
---@param results Sequence<Omnir.RaycastResult>
function Omnir.EventSystem:RaycastAll(eventData, results) end

---Whether a finger, or by default the mouse, was over any object when it was last looked at.
---@param pointerId? integer
---@return boolean
function Omnir.EventSystem:IsPointerOverObject(pointerId) end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Lets pointers hit the graphics that the canvas on its object draws.
---@class Omnir.GraphicRaycaster: Omnir.Behaviour
---@overload fun(): Omnir.GraphicRaycaster
---@field EventCamera Omnir.Camera? # (read-only) The camera that its objects are seen through; null for an overlay.
Omnir.GraphicRaycaster = {}

---Adds everything under the pointer to the list, in any order.
---@param eventData Omnir.PointerEventData
---@param results Sequence<Omnir.RaycastResult>
function Omnir.GraphicRaycaster:Raycast(eventData, results) end

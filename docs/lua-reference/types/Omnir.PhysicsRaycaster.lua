---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---On a camera, lets pointers reach the objects with 3D colliders that it sees.
---@class Omnir.PhysicsRaycaster: Omnir.Behaviour
---@overload fun(): Omnir.PhysicsRaycaster
---@field EventMask Omnir.LayerMask The layers that can be hit, among those that the camera draws.
---@field EventCamera Omnir.Camera? # (read-only) The camera that its objects are seen through; null for an overlay.
Omnir.PhysicsRaycaster = {}

---Adds everything under the pointer to the list, in any order.
---@param eventData Omnir.PointerEventData
---@param results Sequence<Omnir.RaycastResult>
function Omnir.PhysicsRaycaster:Raycast(eventData, results) end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---An object under a pointer. The default value stands for nothing hit.
---@class Omnir.RaycastResult: System.Object
---@overload fun(): Omnir.RaycastResult
---@field SceneObject Omnir.SceneObject? # (read-only)
---@field Raycaster Omnir.Behaviour? # (read-only)
---@field WorldPosition Omnir.Vector3 # (read-only)
---@field Distance number # (read-only) How far it is from the camera.
---@field SortingLayer integer # (read-only)
---@field SortingOrder integer # (read-only)
---@field Depth integer # (read-only) Decides between hits that are otherwise level: the greater is drawn later, and so in front.
Omnir.RaycastResult = {}

---@param other Omnir.RaycastResult
---@return boolean
---@overload fun(self: Omnir.RaycastResult, obj?: any): boolean
function Omnir.RaycastResult:Equals(other) end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A set of objects that are loaded and unloaded together.
---@class Omnir.Scene: System.Object
---@field Name string # (read-only)
---@field Path string # (read-only) The address it was loaded from; the name, for a built-in scene.
---@field IsLoaded boolean # (read-only)
---@field Unloaded Event<fun()> Raised once its objects are gone, for whoever holds assets on its behalf.
Omnir.Scene = {}

---@return Sequence<Omnir.SceneObject>
function Omnir.Scene:GetRootObjects() end

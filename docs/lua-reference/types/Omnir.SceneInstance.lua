---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A scene loaded by address. It holds its assets until it is unloaded.
---@class Omnir.SceneInstance: System.Object
---@field Scene Omnir.Scene? # (read-only) Null until the scene is activated.
Omnir.SceneInstance = {}

---Opens a scene that was loaded without being activated.
---@return Omnir.SceneOperation
function Omnir.SceneInstance:ActivateAsync() end

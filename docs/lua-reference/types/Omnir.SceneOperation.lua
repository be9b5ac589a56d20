---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The loading or unloading of a scene, which waits for a point in the frame where no callback runs.
---@class Omnir.SceneOperation: Omnir.AsyncOperation
---@field Scene Omnir.Scene # (read-only)
---@field AllowActivation boolean While this is false, the operation is held back.
---@field Exception any # (read-only) Why the scene could not be built. The scenes loaded before are then untouched.
Omnir.SceneOperation = {}

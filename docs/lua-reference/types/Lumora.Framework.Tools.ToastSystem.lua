---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A line of text that floats up over everything on the root canvas, and goes after a while.
---@class Lumora.Framework.Tools.ToastSystem
Lumora.Framework.Tools.ToastSystem = {}

---Shows the text for that many seconds; nothing when there is no canvas to show it on.
---@param str string
---@param duration number
---@return Omnir.SceneObject?
function Lumora.Framework.Tools.ToastSystem.Show(str, duration) end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Saves what is on the screen, whole or where an object lies, as PNG.
---@class Lumora.Framework.Tools.Screenshot
---@field ShotLayer integer # (static, read-only) The layer that an object's copy is drawn on alone.
Lumora.Framework.Tools.Screenshot = {}

---Saves the whole screen at the end of the frame; the callback gets the path, or null.
---@param filePath string
---@param callback? fun(obj?: string)
function Lumora.Framework.Tools.Screenshot.ShotFullScene(filePath, callback) end

---Saves an object alone, as it would appear where it is on the screen, at once.
---@param filePath string
---@param go Omnir.SceneObject
---@param callback? fun(obj?: string)
function Lumora.Framework.Tools.Screenshot.ShotGo(filePath, go, callback) end

---The screen pixels that an object and its descendants cover, for a number of pixels a unit.
---@param go Omnir.SceneObject
---@param single number
---@return Omnir.Rect
function Lumora.Framework.Tools.Screenshot.GetBoundsRect(go, single) end

---@param filePath string
---@param bytes string
---@return boolean
function Lumora.Framework.Tools.Screenshot.SavePngToFile(filePath, bytes) end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Saves the screen as JPG over a few frames, and offers saved pictures to the device's gallery.
---@class Lumora.Framework.Tools.ScreenshotTool
Lumora.Framework.Tools.ScreenshotTool = {}

---Saves the whole screen; the callback gets the path, or null when it could not be written.
---@param filePath string
---@param callback? fun(obj?: string)
function Lumora.Framework.Tools.ScreenshotTool.CaptureImage(filePath, callback) end

---Has the host list a picture in the device's gallery. Without a host, nothing happens.
---@param path string
function Lumora.Framework.Tools.ScreenshotTool.RefreshPhoto(path) end

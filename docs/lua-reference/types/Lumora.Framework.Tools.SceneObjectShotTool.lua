---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Takes thumbnails of single scene objects as PNG files, one request at a time, a frame each.
---@class Lumora.Framework.Tools.SceneObjectShotTool
---@field ShotLayer integer # (static, read-only) The layer that an object is moved to while its thumbnail is taken.
---@field ShotCamera Omnir.Camera # (static, read-only) The camera that sees only the thumbnail layer. It stays disabled, and draws when asked to.
---@field BaseSavePath string # (static, read-only)
---@field SavePath string # (static, read-only) The folder of the day that thumbnails were first taken, for the rest of the process.
Lumora.Framework.Tools.SceneObjectShotTool = {}

---Queues a thumbnail; the callback gets the file's path, or null when it could not be made.
---@param target Omnir.SceneObject
---@param callback? fun(obj?: string)
---@param filename? string
---@param width integer
---@param height integer
---@param scaleFactor? number
function Lumora.Framework.Tools.SceneObjectShotTool.CaptureImage(target, callback, filename, width, height, scaleFactor) end

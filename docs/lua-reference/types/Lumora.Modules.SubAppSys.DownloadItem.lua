---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---One download of `ServerFileDownload`, as a script sees it.
---@class Lumora.Modules.SubAppSys.DownloadItem: System.Object
---@field key string The URL.
---@field success boolean Whether the file was written; set when the download ends.
---@field errorCode string? # (read-only) Why the download failed, or null.
---@field progress number # (read-only) From 0 to 1.
---@field isDone boolean # (read-only)
---@overload fun(): Lumora.Modules.SubAppSys.DownloadItem
Lumora.Modules.SubAppSys.DownloadItem = {}

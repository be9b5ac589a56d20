---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Downloads web files for scripts into a cache folder, each URL at most once at a time.
---@class Lumora.Modules.SubAppSys.ServerFileDownload: System.Object
---@field DownloadItems Sequence<Lumora.Modules.SubAppSys.DownloadItem> The downloads in flight, in starting order.
---@field SavePath string # (static, read-only)
---@overload fun(): Lumora.Modules.SubAppSys.ServerFileDownload
---@field Instance Lumora.Modules.SubAppSys.ServerFileDownload # (static, read-only)
Lumora.Modules.SubAppSys.ServerFileDownload = {}

---@param expression string
---@param text? string
---@return boolean
function Lumora.Modules.SubAppSys.ServerFileDownload.IsMatch(expression, text) end

---Names the function that is called with (url, item) when a download ends.
---@param callback? function
function Lumora.Modules.SubAppSys.ServerFileDownload:RegisterCallback(callback) end

function Lumora.Modules.SubAppSys.ServerFileDownload:LogoutCallback() end

---Where a file name or a URL is cached; null when it would lead outside the cache folder.
---@param name string
---@return string?
function Lumora.Modules.SubAppSys.ServerFileDownload:GetFilePath(name) end

---@param url string
---@return boolean
function Lumora.Modules.SubAppSys.ServerFileDownload:IsExist(url) end

---The download of a URL that is in flight, or null.
---@param url string
---@return Lumora.Modules.SubAppSys.DownloadItem?
function Lumora.Modules.SubAppSys.ServerFileDownload:GetDownloadItems(url) end

---True when no download of the URL is in flight.
---@param url string
---@return boolean
function Lumora.Modules.SubAppSys.ServerFileDownload:GetDownloadStatus(url) end

---Starts a download. For a URL in flight, the callback gets that download's item at once.
---@param url string
---@param fileName? string
function Lumora.Modules.SubAppSys.ServerFileDownload:DownloadWebResource(url, fileName) end

---@param value string
---@return string
function Lumora.Modules.SubAppSys.ServerFileDownload:GetStringMD5(value) end

---Forgets the callback and the downloads in flight, which still run to their end.
function Lumora.Modules.SubAppSys.ServerFileDownload:Dispose() end

---Forgets the instance; the next use makes a new one.
function Lumora.Modules.SubAppSys.ServerFileDownload.Release() end

---@return boolean
function Lumora.Modules.SubAppSys.ServerFileDownload:Init() end

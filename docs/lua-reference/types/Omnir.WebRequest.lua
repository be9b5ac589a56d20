---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---One GET of an "http", "https", "file" or "jar" URL.
---@class Omnir.WebRequest: System.Object
---@overload fun(url: string): Omnir.WebRequest
---@field Url string # (read-only)
---@field DownloadHandler Omnir.DownloadHandler
---@field Timeout integer Seconds after which the whole request fails; 0 waits for ever.
---@field AllowsContinue boolean Whether the request may carry "Expect: 100-continue".
---@field IsDone boolean # (read-only) Whether the request has ended, well or badly.
---@field Error string? # (read-only) Why the request failed, or null.
---@field DownloadProgress number # (read-only) The share of the body that has arrived, 0 to 1; it stays 0 while the length is unknown.
Omnir.WebRequest = {}

---Starts the request. The task ends with it and never fails: see `Error`.
---@return Awaitable
function Omnir.WebRequest:Send() end

---Abandons the request if it is still running.
function Omnir.WebRequest:Dispose() end

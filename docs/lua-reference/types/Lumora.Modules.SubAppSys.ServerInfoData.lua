---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Lets scripts ask an app server, through the host, with JSON text in and JSON text out.
---@class Lumora.Modules.SubAppSys.ServerInfoData
Lumora.Modules.SubAppSys.ServerInfoData = {}

---Sends a GET whose query is the JSON object `info`.
---@param url? string
---@param info? string
---@param callback? function
---@return Awaitable
function Lumora.Modules.SubAppSys.ServerInfoData.RequestAsync(url, info, callback) end

---@param url? string
---@param info? string
---@return Awaitable
function Lumora.Modules.SubAppSys.ServerInfoData.RequestForSuccess(url, info) end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A pooled web request. Its owner reads the result and then disposes it.
---@class Lumora.Framework.Assets.ResourceWebRequester: System.Object
---@field Sequence integer # (read-only) The requester's creation number, from 1.
---@field noCache boolean # (read-only) Kept for the caller; no request is ever cached.
---@field assetbundleName string # (read-only) The name that the request was made under.
---@field url string # (read-only)
---@field bytes string? # (read-only)
---@field text string? # (read-only)
---@field assetbundle any # (read-only) The bundle that a `BundleDownloadHandler` received.
---@field error string? # (read-only) Why the request failed, or null; " error" while there is no request.
---@field isDone boolean # (read-only)
---@field progress number # (read-only)
---@field Current any # (read-only)
Lumora.Framework.Assets.ResourceWebRequester = {}

---@return Lumora.Framework.Assets.ResourceWebRequester
function Lumora.Framework.Assets.ResourceWebRequester.Get() end

---@param requester Lumora.Framework.Assets.ResourceWebRequester
function Lumora.Framework.Assets.ResourceWebRequester.Recycle(requester) end

---@param name string
---@param url string
---@param downloadHandler Omnir.DownloadHandler
---@param noCache? boolean
function Lumora.Framework.Assets.ResourceWebRequester:Init(name, url, downloadHandler, noCache) end

function Lumora.Framework.Assets.ResourceWebRequester:Start() end

---@return boolean
function Lumora.Framework.Assets.ResourceWebRequester:MoveNext() end

function Lumora.Framework.Assets.ResourceWebRequester:Reset() end

function Lumora.Framework.Assets.ResourceWebRequester:Dispose() end

function Lumora.Framework.Assets.ResourceWebRequester:Update() end

---@return boolean
function Lumora.Framework.Assets.ResourceWebRequester:IsDone() end

---From 0 to 1.
---@return number
function Lumora.Framework.Assets.ResourceWebRequester:Progress() end

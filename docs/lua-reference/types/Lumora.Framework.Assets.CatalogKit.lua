---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Registers each module's catalogue under its id, and leads its bundles to wherever it is installed.
---@class Lumora.Framework.Assets.CatalogKit: System.Object
---@field catalogDic table<string, any> # (static, read-only) The registered catalogues by module id.
---@field RetainCatalogs Sequence<string> # (static, read-only) The modules whose catalogues stay registered from one launch to the next.
Lumora.Framework.Assets.CatalogKit = {}

function Lumora.Framework.Assets.CatalogKit.Initialize() end

---Reads and registers a catalogue. Null for an empty path or file and for an id that is taken.
---@param catalogPath? string
---@param subAppId string
---@param isStreamingAssets? boolean
---@return Awaitable
function Lumora.Framework.Assets.CatalogKit.LoadCatalog(catalogPath, subAppId, isStreamingAssets) end

---Has the engine read a catalogue off the main thread. A failure is a warning and gives null.
---@param catalogPath? string
---@param subAppId string
---@return Awaitable
function Lumora.Framework.Assets.CatalogKit.LoadCatalogAsync(catalogPath, subAppId) end

---Loads a catalogue for a script; a second call for a module that is loading joins the first.
---@param catalogPath? string
---@param subAppId string
---@param async? boolean
---@return Awaitable
function Lumora.Framework.Assets.CatalogKit.LoadCatalogForLua(catalogPath, subAppId, async) end

---Makes a module's addresses unknown again; what is already loaded stays.
---@param subAppId string
---@return boolean
function Lumora.Framework.Assets.CatalogKit.RemoveCatalog(subAppId) end

---@param subAppId string
---@return boolean
function Lumora.Framework.Assets.CatalogKit.HasCatelog(subAppId) end

---The path of a registered module's bundle, or null for any other location.
---@param location any
---@return string?
function Lumora.Framework.Assets.CatalogKit:Transform(location) end

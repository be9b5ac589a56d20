---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A pooled load of one asset by address.
---@class Lumora.Framework.Assets.AddressablesAsyncLoader: System.Object
---@field Sequence integer # (read-only) The loader's creation number, from 1.
---@field AssetType table? # (read-only)
---@field AddressPath string? # (read-only)
---@field asset Omnir.EngineObject? # (read-only) Null until it is loaded, and after a failed load.
---@field isDone boolean # (read-only)
---@field progress number # (read-only)
---@field Current any # (read-only)
Lumora.Framework.Assets.AddressablesAsyncLoader = {}

---@return Lumora.Framework.Assets.AddressablesAsyncLoader
function Lumora.Framework.Assets.AddressablesAsyncLoader.Get() end

---@param loader Lumora.Framework.Assets.AddressablesAsyncLoader
function Lumora.Framework.Assets.AddressablesAsyncLoader.Recycle(loader) end

---Starts loading a sprite, a texture or a text asset; any other type loads as a scene object.
---@param addressPath string
---@param assetType table
function Lumora.Framework.Assets.AddressablesAsyncLoader:Init(addressPath, assetType) end

---@return boolean
function Lumora.Framework.Assets.AddressablesAsyncLoader:MoveNext() end

function Lumora.Framework.Assets.AddressablesAsyncLoader:Reset() end

function Lumora.Framework.Assets.AddressablesAsyncLoader:Dispose() end

function Lumora.Framework.Assets.AddressablesAsyncLoader:Update() end

---@return boolean
function Lumora.Framework.Assets.AddressablesAsyncLoader:IsDone() end

---From 0 to 1.
---@return number
function Lumora.Framework.Assets.AddressablesAsyncLoader:Progress() end

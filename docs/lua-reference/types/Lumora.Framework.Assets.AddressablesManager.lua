---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Loads and releases assets by address through the global `AssertManager`.
---@class Lumora.Framework.Assets.AddressablesManager
---@field _isNotAwaked boolean # (static) Set by scripts to be warned of each load that blocks.
---@field assertManager Lumora.Framework.Assets.AssertManager # (static, read-only)
Lumora.Framework.Assets.AddressablesManager = {}

---The global manager is made on first use, so there is nothing to prepare.
function Lumora.Framework.Assets.AddressablesManager.Initialize() end

---Waits for the asset; null when the load failed.
---@generic T: Omnir.EngineObject
---@param key string
---@param assetType T
---@param loadType? Lumora.Framework.Assets.LoadType
---@return T?
function Lumora.Framework.Assets.AddressablesManager.LoadAsset(key, assetType, loadType) end

---@param key string
---@param assetType table
---@param loadType? Lumora.Framework.Assets.LoadType
---@return Omnir.AssetHandle
function Lumora.Framework.Assets.AddressablesManager.LoadAssetAsync(key, assetType, loadType) end

---Waits for the list of assets; null when nothing matched or a load failed.
---@generic T: Omnir.EngineObject
---@param keys Sequence<string>
---@param callback? fun(obj: Omnir.EngineObject)
---@param assetType T
---@param mode? Omnir.MergeMode
---@param loadType? Lumora.Framework.Assets.LoadType
---@return Sequence<T>
function Lumora.Framework.Assets.AddressablesManager.LoadAssets(keys, callback, assetType, mode, loadType) end

---@param keys Sequence<string>
---@param callback? fun(obj: Omnir.EngineObject)
---@param assetType table
---@param mode? Omnir.MergeMode
---@param loadType? Lumora.Framework.Assets.LoadType
---@return Omnir.AssetHandle
function Lumora.Framework.Assets.AddressablesManager.LoadAssetsAsync(keys, callback, assetType, mode, loadType) end

---@param key string
---@param loadMode? Omnir.LoadSceneMode
---@param activateOnLoad? boolean
---@param priority? integer
---@return Omnir.AssetHandle
function Lumora.Framework.Assets.AddressablesManager.LoadSceneAsync(key, loadMode, activateOnLoad, priority) end

---Whether a registered catalogue knows the key. Loads nothing.
---@param key string
---@return boolean
function Lumora.Framework.Assets.AddressablesManager.IsAssetBundleExist(key) end

---@param address string
function Lumora.Framework.Assets.AddressablesManager.UnLoadAsset(address) end

---@param addresses Sequence<string>
function Lumora.Framework.Assets.AddressablesManager.UnLoadAssets(addresses) end

function Lumora.Framework.Assets.AddressablesManager.UnloadFollowSceneAssets() end

function Lumora.Framework.Assets.AddressablesManager.UnloadManualAssets() end

function Lumora.Framework.Assets.AddressablesManager.UnloadAllAsset() end

---The same as `UnloadAllAsset`.
function Lumora.Framework.Assets.AddressablesManager.ClearUp() end

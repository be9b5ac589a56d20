---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A named cache of loaded assets, which hands the same handle out again and releases by rule.
---@class Lumora.Framework.Assets.AssertManager: System.Object
---@overload fun(name: string): Lumora.Framework.Assets.AssertManager
---@field Name string # (read-only)
Lumora.Framework.Assets.AssertManager = {}

---@param key string
---@param assetType table
---@param appId? string
---@param loadType? Lumora.Framework.Assets.LoadType
---@return Omnir.AssetHandle
function Lumora.Framework.Assets.AssertManager:LoadAssetAsync(key, assetType, appId, loadType) end

---@param keys Sequence<string>
---@param callback? fun(obj: Omnir.EngineObject)
---@param assetType table
---@param mode? Omnir.MergeMode
---@param loadType? Lumora.Framework.Assets.LoadType
---@return Omnir.AssetHandle
function Lumora.Framework.Assets.AssertManager:LoadAssetsAsync(keys, callback, assetType, mode, loadType) end

---As `LoadAssetAsync`, with the rule as a number.
---@param key string
---@param assetType table
---@param appId? string
---@param loadType? integer
---@return Omnir.AssetHandle
function Lumora.Framework.Assets.AssertManager:LoadAssetByNumAsync(key, assetType, appId, loadType) end

---Waits for the asset; null when the load failed.
---@generic T: Omnir.EngineObject
---@param key string
---@param assetType T
---@param appId? string
---@param loadType? integer
---@return T?
function Lumora.Framework.Assets.AssertManager:LoadAssetByNum(key, assetType, appId, loadType) end

---Waits for the list of assets; null when nothing matched or a load failed.
---@generic T: Omnir.EngineObject
---@param keys Sequence<string>
---@param callback? fun(obj: Omnir.EngineObject)
---@param assetType T
---@param mode? Omnir.MergeMode
---@param loadType? Lumora.Framework.Assets.LoadType
---@return Sequence<T>
function Lumora.Framework.Assets.AssertManager:LoadAssets(keys, callback, assetType, mode, loadType) end

---@param address string
---@param appId? string
function Lumora.Framework.Assets.AssertManager:UnLoadAsset(address, appId) end

---@param addresses Sequence<string>
---@param appId? string
function Lumora.Framework.Assets.AssertManager:UnLoadAssets(addresses, appId) end

---Releases the follow-rule assets of every scene but the active one.
function Lumora.Framework.Assets.AssertManager:UnloadFollowSceneAssets() end

function Lumora.Framework.Assets.AssertManager:UnloadManualAssets() end

---Releases the follow-rule assets that came from one module's bundles.
---@param catalogId string
function Lumora.Framework.Assets.AssertManager:UnloadCatalogIdAssets(catalogId) end

---Releases everything, whatever its rule, and abandons the loads still running.
function Lumora.Framework.Assets.AssertManager:UnloadAllAsset() end

---Hands the new scene the follow-rule assets that were loaded while no scene was active.
---@param oldScene Omnir.Scene
---@param newScene Omnir.Scene
function Lumora.Framework.Assets.AssertManager:OnActiveSceneChanged(oldScene, newScene) end

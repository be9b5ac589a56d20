---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The asset managers by name, and the active scene that their assets follow.
---@class Lumora.Framework.Assets.AssertLoader: System.Object
---@field GLOBAL_NAME string # (static, read-only)
---@field DefaultScenePath string # (static, read-only) The scene path that stands for no active scene.
---@field ActiveScenePath string? # (static) The active scene's path in lower case, or `DefaultScenePath`.
---@field IsNotAwaked boolean # (static) True between the unloading of one scene and the loading of the next.
---@overload fun(): Lumora.Framework.Assets.AssertLoader
---@field Instance Lumora.Framework.Assets.AssertLoader # (static, read-only)
Lumora.Framework.Assets.AssertLoader = {}

---@return Lumora.Framework.Assets.AssertManager
function Lumora.Framework.Assets.AssertLoader.GetGlobalAssertManager() end

---The manager of that name, made on first request.
---@param name string
---@return Lumora.Framework.Assets.AssertManager
function Lumora.Framework.Assets.AssertLoader.GeAssertManager(name) end

---Unloads a manager's assets and forgets the manager.
---@param name string
function Lumora.Framework.Assets.AssertLoader.Delete(name) end

---Unloads every manager's assets; the managers stay.
function Lumora.Framework.Assets.AssertLoader.DeleteAll() end

---Releases, in every manager, the follow-rule assets of one module.
---@param catalogId string
function Lumora.Framework.Assets.AssertLoader.UnloadAssertCatalogID(catalogId) end

---@param key string
---@param loadMode? Omnir.LoadSceneMode
---@param activateOnLoad? boolean
---@param priority? integer
---@return Omnir.AssetHandle
function Lumora.Framework.Assets.AssertLoader.LoadSceneAsync(key, loadMode, activateOnLoad, priority) end

---A routine that ends at once, for start-up to wait on: making the instance did the work.
---@return Awaitable
function Lumora.Framework.Assets.AssertLoader:Initialize() end

---Stops following the scenes.
function Lumora.Framework.Assets.AssertLoader:Dispose() end

---Forgets the instance; the next use makes a new one.
function Lumora.Framework.Assets.AssertLoader.Release() end

---@return boolean
function Lumora.Framework.Assets.AssertLoader:Init() end

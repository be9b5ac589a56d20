---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Owns the Lua environment of the running sub-app: builds it, starts its scripts and disposes it.
---@class Lumora.Framework.Scripting.LuaManager: Omnir.Behaviour
---@field IsInit boolean # (static) Whether the first environment has been built and started, so that later launches restart.
---@field LuaEnvInstance any # (read-only) The current environment; null between a dispose and the next restart.
---@field HasGameStart boolean # (read-only) Whether `GameBase.Start` has run in the current environment.
---@overload fun(): Lumora.Framework.Scripting.LuaManager
---@field Instance Lumora.Framework.Scripting.LuaManager # (static, read-only) The living component, found in the loaded scenes or made on first use. Main thread only.
Lumora.Framework.Scripting.LuaManager = {}

---Caches every script that an asset map lists; a map that does not exist lists none.
---@param assetsMapKey string
---@return Awaitable
---@overload fun(addresses: Sequence<string>): Awaitable
function Lumora.Framework.Scripting.LuaManager.CacheLua(assetsMapKey) end

---@param assetsMapKey string
---@param callback? fun()
---@return Awaitable
---@overload fun(addresses: Sequence<string>, callback?: fun()): Awaitable
function Lumora.Framework.Scripting.LuaManager.CacheLuas(assetsMapKey, callback) end

---Caches the remembered asset maps again.
---@return Awaitable
---@overload fun(assetsMaps: Sequence<string>): Awaitable
function Lumora.Framework.Scripting.LuaManager.ReCacheLua() end

---@return boolean
function Lumora.Framework.Scripting.LuaManager.GetDebug() end

---The host's folder of hot-fix scripts; empty when it has none.
---@return string
function Lumora.Framework.Scripting.LuaManager.GetHotFixPath() end

---A new environment with the loader chain and the built-in module "cjson".
---@return any
function Lumora.Framework.Scripting.LuaManager.CreatLuaEnv() end

---Runs the entry scripts, binds the per-frame globals and starts the game if it is not running.
function Lumora.Framework.Scripting.LuaManager:OnInit() end

---Starts the scripts afresh in the given environment, or in a new one.
---@param env? any
function Lumora.Framework.Scripting.LuaManager:Restart(env) end

function Lumora.Framework.Scripting.LuaManager:StartGame() end

---Runs a chunk among the globals; an error is logged and goes no further.
---@param scriptContent string
---@param chunkName? string
function Lumora.Framework.Scripting.LuaManager:SafeDoString(scriptContent, chunkName) end

---Runs a module again, even if it has been required before.
---@param scriptName string
---@param chunkName? string
function Lumora.Framework.Scripting.LuaManager:ReloadScript(scriptName, chunkName) end

---Runs the entry script of a module that is switched to inside the running environment.
---@param moduleKey string
function Lumora.Framework.Scripting.LuaManager:LoadModule(moduleKey) end

---Lets the scripts tidy up, and disposes their environment at the end of the frame.
---@return Awaitable
function Lumora.Framework.Scripting.LuaManager:DisposeAsync() end

---Releases every table that scripts have hung on objects with `GetLuaData`.
function Lumora.Framework.Scripting.LuaManager:ClearGameObejctLuaData() end

---Start-up work that takes more than a frame.
---@return Awaitable
function Lumora.Framework.Scripting.LuaManager:Startup() end

---Runs when the component comes to life, before it is placed under "Boot".
function Lumora.Framework.Scripting.LuaManager:Init() end

---Releases what the manager holds; `SceneSingleton` calls it.
function Lumora.Framework.Scripting.LuaManager:Dispose() end

---Disposes the manager and destroys its object; the next use makes a new one.
function Lumora.Framework.Scripting.LuaManager:DestroySelf() end

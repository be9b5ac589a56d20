---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Which module runs, which comes next and where their files are. Written on the main thread.
---@class Lumora.Modules.SubAppSys.SubAppInfo
---@field CurrentModuleKey string # (static) The id of the running module, empty when there is none. Any thread may read it.
---@field CurrentModulePath string # (static) The folder of the running module, when it was launched by folder.
---@field NextModuleKey string? # (static)
---@field NextModulePath string? # (static)
---@field NextModulePathID string # (static) The id that was given with the last switch by folder.
---@field SubAppLoadMode Lumora.Modules.SubAppSys.SubAppLoadMode # (static)
---@field EntryScene string # (static) The address of the scene to load after a switch; when empty, that of the module's entry.
---@field ScreenTexture2D Omnir.Texture2D? # (static) The last screen capture, waiting for the transition to show it.
---@field IsReLuaEnv boolean # (static) A flag that the scripts keep here across Lua environments.
---@field IsSwitching boolean # (static, read-only) Whether a module switch, on any road, has begun and not yet shown its module's scene.
---@field TransitionScene string # (static, read-only) The name of the transition scene.
---@field EnterSubmoduleEvent string # (static, read-only) The event that tells the scripts which module they are in now.
Lumora.Modules.SubAppSys.SubAppInfo = {}

---Puts the preference stores in files and empties those that live for one run.
function Lumora.Modules.SubAppSys.SubAppInfo.PreferencesInit() end

function Lumora.Modules.SubAppSys.SubAppInfo.PreferencesDeleteCache() end

---Switches to a module through the transition scene, with a fresh Lua environment.
---@param NextModuleKey string
---@param EntryScene? string
---@param isCapture? boolean
function Lumora.Modules.SubAppSys.SubAppInfo.LoadModuleReLuaEnvAsync(NextModuleKey, EntryScene, isCapture) end

---Switches to the module in a folder through the transition scene.
---@param id string
---@param NextModulePath string
---@param EntryScene? string
---@param isCapture? boolean
function Lumora.Modules.SubAppSys.SubAppInfo.LoadModuleAsyncByPath(id, NextModulePath, EntryScene, isCapture) end

---Switches to a module inside the running Lua environment, without the transition scene.
---@param nextModuleKey string
---@param entryScene? string
---@param modules? Sequence<string>
---@param unModules? Sequence<string>
function Lumora.Modules.SubAppSys.SubAppInfo.LoadModuleAsync(nextModuleKey, entryScene, modules, unModules) end

---The body of `LoadModuleAsync`, to `NextModuleKey`.
---@param modules Sequence<string>
---@param unModules Sequence<string>
---@return Awaitable
function Lumora.Modules.SubAppSys.SubAppInfo.LoadModuleWithDisReLuaEnv(modules, unModules) end

---Drops the running module and launches another by id or folder; the caller enters its scene. False when nothing was named, or another switch runs.
---@param moduleKey? string
---@param modulePath? string
---@return Awaitable
function Lumora.Modules.SubAppSys.SubAppInfo.LoadModuleNoTransitionAsync(moduleKey, modulePath) end

---Loads the scene at `EntryScene`, and answers whether it loaded.
---@return Awaitable
function Lumora.Modules.SubAppSys.SubAppInfo.EnterModuleScene() end

---Unloads the running module and forgets it.
---@param isEmpty boolean
---@return Awaitable
function Lumora.Modules.SubAppSys.SubAppInfo.CloseModuleAsync(isEmpty) end

---The entry scene of a loaded module; empty when it is not loaded or lists no entry.
---@param moduleId? string
---@return string
function Lumora.Modules.SubAppSys.SubAppInfo.GetEntryScene(moduleId) end

---The entry scene of the loaded module in a folder; empty when none is loaded from there.
---@param modulePath? string
---@return string
function Lumora.Modules.SubAppSys.SubAppInfo.GetEntrySceneByPath(modulePath) end

---The first element of a module folder's entry list, or null.
---@param gamePath string
---@return any
function Lumora.Modules.SubAppSys.SubAppInfo.GetEntryByPath(gamePath) end

---The version of the module in a folder, or null when it has no record.
---@param gamePath string
---@return string?
function Lumora.Modules.SubAppSys.SubAppInfo.GetVersionByPath(gamePath) end

---Keeps a picture of the screen at the end of this frame, for the transition to show.
---@return Awaitable
function Lumora.Modules.SubAppSys.SubAppInfo.GetCapture() end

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
Lumora.Modules.SubAppSys.SubAppInfo = {}

---Puts the preference stores in files and empties those that live for one run.
function Lumora.Modules.SubAppSys.SubAppInfo.PreferencesInit() end

function Lumora.Modules.SubAppSys.SubAppInfo.PreferencesDeleteCache() end

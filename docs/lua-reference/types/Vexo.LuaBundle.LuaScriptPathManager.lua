---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The script stores of the loaded modules, searched in the order they were registered.
---@class Vexo.LuaBundle.LuaScriptPathManager: System.Object
---@field Instance Vexo.LuaBundle.LuaScriptPathManager # (static, read-only)
---@overload fun(): Vexo.LuaBundle.LuaScriptPathManager
Vexo.LuaBundle.LuaScriptPathManager = {}

---Takes the store over. When its id is taken the earlier store stays and this one is closed.
---@param luaPath any
---@overload fun(self: Vexo.LuaBundle.LuaScriptPathManager, path: string, subAppId: string)
---@overload fun(self: Vexo.LuaBundle.LuaScriptPathManager, path: string, subAppId: string, useStreamingAssetsPath: boolean, folderPath?: string)
function Vexo.LuaBundle.LuaScriptPathManager:AddLuaPath(luaPath) end

---@param path string
---@param subAppId string
function Vexo.LuaBundle.LuaScriptPathManager:AddLuaPathForLua(path, subAppId) end

---@param subAppId string
function Vexo.LuaBundle.LuaScriptPathManager:RemoveLuaPath(subAppId) end

---@param subAppId string
function Vexo.LuaBundle.LuaScriptPathManager:RemoveLuaPathForLua(subAppId) end

function Vexo.LuaBundle.LuaScriptPathManager:Clear() end

---The answer of the first store that lists the script, or null when none does.
---@param path string
---@return string?
function Vexo.LuaBundle.LuaScriptPathManager:GetLuaBytes(path) end

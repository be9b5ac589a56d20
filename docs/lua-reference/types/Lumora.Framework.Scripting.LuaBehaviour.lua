---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Gives a scene object the behaviour of a Lua class, with the variables that the scene sets for it.
---@class Lumora.Framework.Scripting.LuaBehaviour: Omnir.Behaviour
---@field script Lumora.Framework.Scripting.ScriptReference?
---@field variables Lumora.Framework.Scripting.VariableArray?
---@field lmVariableses Lumora.Framework.Scripting.LMVariableses?
---@overload fun(): Lumora.Framework.Scripting.LuaBehaviour
---@field ScriptEnv table? The object's own table, which the class turns into its instance.
Lumora.Framework.Scripting.LuaBehaviour = {}

---@return table?
function Lumora.Framework.Scripting.LuaBehaviour:GetLuaTable() end

---Runs the script and makes the instance.
function Lumora.Framework.Scripting.LuaBehaviour:Initialize() end

---@return string
function Lumora.Framework.Scripting.LuaBehaviour:GetLuaPath() end

---@return string
function Lumora.Framework.Scripting.LuaBehaviour:GetFileName() end

---Ends the present instance and brings a new one to life.
---@param path? string
function Lumora.Framework.Scripting.LuaBehaviour:ReSetLua(path) end

---Reads the five functions from the class table.
function Lumora.Framework.Scripting.LuaBehaviour:InitFun() end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Describes managed objects to a script debugger, which sees them only as opaque userdata.
---@class Lumora.Framework.Scripting.LuaDebugTool
Lumora.Framework.Scripting.LuaDebugTool = {}

---Whether a value is plain (nothing, a number, a truth value, text or an enumeration).
---@param value? any
---@return boolean
function Lumora.Framework.Scripting.LuaDebugTool.checkIsValue(value) end

---The public fields and readable properties of an object, by name; none for a plain value.
---@param value? any
---@return Sequence<Lumora.Framework.Scripting.LuaValueInfo>
function Lumora.Framework.Scripting.LuaDebugTool.getUserDataInfo(value) end

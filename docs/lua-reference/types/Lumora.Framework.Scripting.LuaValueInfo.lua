---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---One member of a managed object, as a script debugger lists it.
---@class Lumora.Framework.Scripting.LuaValueInfo: System.Object
---@field name string The member's name.
---@field valueType string The full name of the value's type, or of the member's type when the value is null.
---@field valueStr string The value as text, numbers invariant; "null" for nothing, the error of a getter that failed.
---@field isValue boolean Whether the value is plain, so that a debugger shows it rather than offering to open it.
---@overload fun(): Lumora.Framework.Scripting.LuaValueInfo
Lumora.Framework.Scripting.LuaValueInfo = {}

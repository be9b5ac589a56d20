---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The single values of a scripted component. In a scene file it is an object of names and values.
---@class Lumora.Framework.Scripting.VariableArray: System.Object
---@field Variables Sequence<Lumora.Framework.Scripting.Variable> # (read-only)
---@field [integer] Lumora.Framework.Scripting.Variable
---@overload fun(): Lumora.Framework.Scripting.VariableArray
Lumora.Framework.Scripting.VariableArray = {}

---The value of the first variable of that name, or null.
---@param name string
---@return any
function Lumora.Framework.Scripting.VariableArray:Get(name) end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---One named array that a scene hands to a script.
---@class Lumora.Framework.Scripting.LMVariables: System.Object
---@field Name string
---@field VariableType Lumora.Framework.Scripting.VariableType
---@field Size integer # (read-only)
---@field ValueType table # (read-only) The type of the items; for objects, that of the first one.
---@overload fun(): Lumora.Framework.Scripting.LMVariables
Lumora.Framework.Scripting.LMVariables = {}

---The stored array of objects, or a new array of the decoded values.
---@return any
function Lumora.Framework.Scripting.LMVariables:GetValue() end

---@param values Sequence<any>
function Lumora.Framework.Scripting.LMVariables:SetValue(values) end

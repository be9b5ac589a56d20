---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---One named value that a scene hands to a script.
---@class Lumora.Framework.Scripting.Variable: System.Object
---@field Name string
---@field VariableType Lumora.Framework.Scripting.VariableType
---@field ValueType table # (read-only) The type of the stored value, or that of the kind while nothing is stored.
---@overload fun(): Lumora.Framework.Scripting.Variable
Lumora.Framework.Scripting.Variable = {}

---@return any
function Lumora.Framework.Scripting.Variable:GetValue() end

---@param value? any
function Lumora.Framework.Scripting.Variable:SetValue(value) end

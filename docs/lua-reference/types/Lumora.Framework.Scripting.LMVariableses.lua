---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The arrays of a scripted component. In a scene file it is an object of names and lists.
---@class Lumora.Framework.Scripting.LMVariableses: System.Object
---@field Variables Sequence<Lumora.Framework.Scripting.LMVariables>? # (read-only)
---@field [integer] Lumora.Framework.Scripting.LMVariables
---@overload fun(): Lumora.Framework.Scripting.LMVariableses
Lumora.Framework.Scripting.LMVariableses = {}

---The first array of exactly that name, or null.
---@param name string
---@return any
function Lumora.Framework.Scripting.LMVariableses:Get(name) end

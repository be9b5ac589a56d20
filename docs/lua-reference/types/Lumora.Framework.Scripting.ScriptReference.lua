---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Names a component's script. In a scene file, the module's name alone will do.
---@class Lumora.Framework.Scripting.ScriptReference: System.Object
---@field type Lumora.Framework.Scripting.ScriptReferenceType
---@field text Omnir.TextAsset?
---@field filename string? The dotted module name.
---@field path string? The name of the chunk, whose last segment is also a name by which the script is found.
---@overload fun(): Lumora.Framework.Scripting.ScriptReference
Lumora.Framework.Scripting.ScriptReference = {}

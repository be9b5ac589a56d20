---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The null test for engine objects.
---@class Lumora.Framework.ExtensionMethods.ObjectExtension
Lumora.Framework.ExtensionMethods.ObjectExtension = {}

---Whether an object is null or has been destroyed.
---@param target? Omnir.EngineObject
---@return boolean
function Lumora.Framework.ExtensionMethods.ObjectExtension.IsNull(target) end

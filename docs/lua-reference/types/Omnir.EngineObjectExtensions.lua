---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Tests that also work on a null reference.
---@class Omnir.EngineObjectExtensions
Omnir.EngineObjectExtensions = {}

---Whether an object is neither null nor destroyed.
---@param target? Omnir.EngineObject
---@return boolean
function Omnir.EngineObjectExtensions.IsAlive(target) end

---The object, or null once it has been destroyed; for use with `?.` and `??`.
---@param target? Omnir.EngineObject
---@return Omnir.EngineObject?
function Omnir.EngineObjectExtensions.OrNull(target) end

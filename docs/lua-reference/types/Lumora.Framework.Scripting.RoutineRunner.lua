---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Waits on behalf of a script, for as long as its object is active.
---@class Lumora.Framework.Scripting.RoutineRunner: Omnir.Behaviour
---@overload fun(): Lumora.Framework.Scripting.RoutineRunner
Lumora.Framework.Scripting.RoutineRunner = {}

---Waits for a routine or a wait instruction, or one frame for null, and then calls back.
---@param toYield? any
---@param callback fun()
function Lumora.Framework.Scripting.RoutineRunner:YieldAndCallback(toYield, callback) end

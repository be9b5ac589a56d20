---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A component that can be switched off and that the engine calls at fixed moments: `Awake`, `OnEnable`, `Start`, the updates, `OnDisable` and `OnDestroy`. An exception from a moment is logged, and the frame goes on.
---@class Omnir.Behaviour: Omnir.Component
---@field Enabled boolean
---@field IsActiveAndEnabled boolean # (read-only) Whether it is between `OnEnable` and `OnDisable`.
Omnir.Behaviour = {}

---Runs a routine up to its first wait, and on from there until it ends or the object is deactivated.
---@param steps Awaitable
---@return Omnir.Routine
function Omnir.Behaviour:StartRoutine(steps) end

---Stops a routine if this behaviour runs it.
---@param routine? Omnir.Routine
function Omnir.Behaviour:StopRoutine(routine) end

function Omnir.Behaviour:StopAllRoutines() end

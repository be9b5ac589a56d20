---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Steps an enumerator along with the frames. It waits for what the enumerator yields: a wait instruction, an operation, a task or another enumerator; anything else, null included, waits for the next frame.
---@class Omnir.Routine: Omnir.AsyncOperation
---@field Exception any # (read-only) What ended the routine, if it threw. It has been logged.
Omnir.Routine = {}

---Starts a routine that belongs to no object: it runs until it ends or is stopped.
---@param steps Awaitable
---@return Omnir.Routine
function Omnir.Routine.Start(steps) end

---Ends the routine where it stands, running its `finally` blocks.
function Omnir.Routine:Stop() end

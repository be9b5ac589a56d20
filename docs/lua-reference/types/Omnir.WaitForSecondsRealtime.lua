---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Resumes a routine after a span of real time, whatever the time scale.
---@class Omnir.WaitForSecondsRealtime: Omnir.WaitForSeconds
---@overload fun(seconds: number): Omnir.WaitForSecondsRealtime
Omnir.WaitForSecondsRealtime = {}

---Resumes after that much real time.
---@return Omnir.RoutineAwaiter
function Omnir.WaitForSecondsRealtime:GetAwaiter() end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Resumes a routine after a span of scaled time. One instruction can be yielded again and again.
---@class Omnir.WaitForSeconds: System.Object
---@overload fun(seconds: number): Omnir.WaitForSeconds
---@field Seconds number # (read-only)
Omnir.WaitForSeconds = {}

---Resumes after that much game time.
---@return Omnir.RoutineAwaiter
function Omnir.WaitForSeconds:GetAwaiter() end

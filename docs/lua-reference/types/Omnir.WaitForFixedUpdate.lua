---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Resumes a routine at the end of the next fixed step.
---@class Omnir.WaitForFixedUpdate: System.Object
---@overload fun(): Omnir.WaitForFixedUpdate
Omnir.WaitForFixedUpdate = {}

---Resumes after the next fixed step.
---@return Omnir.RoutineAwaiter
function Omnir.WaitForFixedUpdate:GetAwaiter() end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Holds a routine for as long as a condition, asked once a frame, says so.
---@class Omnir.WaitInstruction: System.Object
---@field KeepWaiting boolean # (read-only)
Omnir.WaitInstruction = {}

---Resumes once the instruction no longer keeps waiting.
---@return Omnir.RoutineAwaiter
function Omnir.WaitInstruction:GetAwaiter() end

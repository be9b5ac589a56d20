---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Awaited, moves the rest of a method onto a pool thread, for work that would hold up the frame; awaiting a wait such as `WaitForEndOfFrame` there brings it back to the main thread.
---@class Omnir.WaitForBackgroundThread: System.Object
---@overload fun(): Omnir.WaitForBackgroundThread
Omnir.WaitForBackgroundThread = {}

---What `await` uses.
---@return Omnir.BackgroundThreadAwaiter
function Omnir.WaitForBackgroundThread:GetAwaiter() end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Resumes an `await` on the main thread once a routine has ended, and passes on what it threw.
---@class Omnir.RoutineAwaiter: System.Object
---@overload fun(): Omnir.RoutineAwaiter
---@field IsCompleted boolean # (read-only) Whether the routine has ended and the code after the await may go on here at once.
Omnir.RoutineAwaiter = {}

---Has the continuation run on the main thread once the routine ends.
---@param continuation fun()
function Omnir.RoutineAwaiter:OnCompleted(continuation) end

---Has the continuation run on the main thread once the routine ends.
---@param continuation fun()
function Omnir.RoutineAwaiter:UnsafeOnCompleted(continuation) end

function Omnir.RoutineAwaiter:GetResult() end

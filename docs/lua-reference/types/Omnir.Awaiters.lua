---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Lets C# `await` what routines wait for. Awaited on another thread, the wait starts on the main thread, so the code after it runs there too.
---@class Omnir.Awaiters
Omnir.Awaiters = {}

---Resumes after that much real time.
---@param wait Omnir.WaitForSecondsRealtime
---@return Omnir.RoutineAwaiter
---@overload fun(wait: Omnir.WaitInstruction): Omnir.RoutineAwaiter
---@overload fun(wait: Omnir.WaitForSeconds): Omnir.RoutineAwaiter
---@overload fun(wait: Omnir.WaitForEndOfFrame): Omnir.RoutineAwaiter
---@overload fun(wait: Omnir.WaitForFixedUpdate): Omnir.RoutineAwaiter
---@overload fun(steps: Awaitable): Omnir.RoutineAwaiter
function Omnir.Awaiters.GetAwaiter(wait) end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Goes on on a pool thread; at once, if it is already on one that is not the engine's main thread.
---@class Omnir.BackgroundThreadAwaiter: System.Object
---@overload fun(): Omnir.BackgroundThreadAwaiter
---@field IsCompleted boolean # (read-only) Whether the code is on a pool thread already; a host may run the main thread on one.
Omnir.BackgroundThreadAwaiter = {}

---Queues the continuation on the pool.
---@param continuation fun()
function Omnir.BackgroundThreadAwaiter:OnCompleted(continuation) end

---Queues the continuation on the pool, without carrying the execution context.
---@param continuation fun()
function Omnir.BackgroundThreadAwaiter:UnsafeOnCompleted(continuation) end

---Gives nothing: the move cannot fail.
function Omnir.BackgroundThreadAwaiter:GetResult() end

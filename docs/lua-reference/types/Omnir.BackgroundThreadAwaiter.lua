---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Goes on on a pool thread; at once, if it is already on one that is not the engine's main thread.
---@class Omnir.BackgroundThreadAwaiter: System.Object
---@overload fun(): Omnir.BackgroundThreadAwaiter
---@field IsCompleted boolean # (read-only)
Omnir.BackgroundThreadAwaiter = {}

---@param continuation fun()
function Omnir.BackgroundThreadAwaiter:OnCompleted(continuation) end

---@param continuation fun()
function Omnir.BackgroundThreadAwaiter:UnsafeOnCompleted(continuation) end

function Omnir.BackgroundThreadAwaiter:GetResult() end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Work that ends in a later frame. A routine can yield it and a task can await it, on the main thread.
---@class Omnir.AsyncOperation: System.Object
---@field IsDone boolean # (read-only)
---@field Progress number # (read-only) How much is done, from 0 to 1.
---@field Completed Event<fun(obj: Omnir.AsyncOperation)> Raised once, when the work ends; a listener added after that is called at once.
Omnir.AsyncOperation = {}

---@return Omnir.AsyncOperationAwaiter
function Omnir.AsyncOperation:GetAwaiter() end

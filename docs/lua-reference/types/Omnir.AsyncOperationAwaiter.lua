---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Resumes an `await` the moment an operation ends, however it ended.
---@class Omnir.AsyncOperationAwaiter: System.Object
---@overload fun(): Omnir.AsyncOperationAwaiter
---@overload fun(operation: Omnir.AsyncOperation): Omnir.AsyncOperationAwaiter
---@field IsCompleted boolean # (read-only)
Omnir.AsyncOperationAwaiter = {}

---@param continuation fun()
function Omnir.AsyncOperationAwaiter:OnCompleted(continuation) end

function Omnir.AsyncOperationAwaiter:GetResult() end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Awaits a long operation, resuming on the thread that completes it.
---@class Lumora.App.Util.GeneralAwaiter: System.Object
---@overload fun(operation: any): Lumora.App.Util.GeneralAwaiter
---@field IsCompleted boolean # (read-only)
Lumora.App.Util.GeneralAwaiter = {}

---@param continuation? fun()
function Lumora.App.Util.GeneralAwaiter:OnCompleted(continuation) end

---@return any
function Lumora.App.Util.GeneralAwaiter:GetResult() end

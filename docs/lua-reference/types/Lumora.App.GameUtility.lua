---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Reports status codes to the host, and waits for a debugger where one may attach.
---@class Lumora.App.GameUtility
Lumora.App.GameUtility = {}

---Completes at once: a desktop debugger attaches without the app's help.
---@return Awaitable
function Lumora.App.GameUtility.WaitForDebugConnection() end

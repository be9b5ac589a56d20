---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Holds a routine until a condition is true.
---@class Omnir.WaitUntil: System.Object
---@overload fun(condition: fun(): boolean): Omnir.WaitUntil
---@field KeepWaiting boolean # (read-only)
Omnir.WaitUntil = {}

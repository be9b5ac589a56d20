---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Holds a routine while a condition is true.
---@class Omnir.WaitWhile: System.Object
---@overload fun(condition: fun(): boolean): Omnir.WaitWhile
---@field KeepWaiting boolean # (read-only)
Omnir.WaitWhile = {}

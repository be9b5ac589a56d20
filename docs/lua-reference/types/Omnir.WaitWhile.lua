---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Holds a routine while a condition is true.
---@class Omnir.WaitWhile: Omnir.WaitInstruction
---@overload fun(condition: fun(): boolean): Omnir.WaitWhile
Omnir.WaitWhile = {}

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Holds a routine until a condition is true.
---@class Omnir.WaitUntil: Omnir.WaitInstruction
---@overload fun(condition: fun(): boolean): Omnir.WaitUntil
Omnir.WaitUntil = {}

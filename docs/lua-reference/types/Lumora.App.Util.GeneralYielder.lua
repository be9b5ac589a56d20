---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Holds a routine until a long operation is done.
---@class Lumora.App.Util.GeneralYielder: Omnir.WaitInstruction
---@overload fun(operation: any): Lumora.App.Util.GeneralYielder
---@field keepWaiting boolean # (read-only)
Lumora.App.Util.GeneralYielder = {}

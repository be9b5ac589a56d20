---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---@class System.Collections.IEnumerator: System.Object
---@field Current any # (read-only)
System.Collections.IEnumerator = {}

---@return boolean
function System.Collections.IEnumerator:MoveNext() end

function System.Collections.IEnumerator:Reset() end

---Runs the steps as a routine and resumes when it ends.
---@return Omnir.RoutineAwaiter
function System.Collections.IEnumerator:GetAwaiter() end

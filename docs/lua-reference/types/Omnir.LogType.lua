---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The kind of an entry in the engine's log.
---@enum Omnir.LogType
Omnir.LogType = {
  Error = 0,
  Assert = 1,
  Warning = 2,
  Log = 3,
  Exception = 4,
}

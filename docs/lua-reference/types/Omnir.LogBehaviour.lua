---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---How much the tweens write to the log.
---@enum Omnir.LogBehaviour
Omnir.LogBehaviour = {
  ---Errors and warnings.
  Default = 0,
  ---Also a line about the settings in force.
  Verbose = 1,
  ErrorsOnly = 2,
}

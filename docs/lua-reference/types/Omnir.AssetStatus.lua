---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---How a load ended.
---@enum Omnir.AssetStatus
Omnir.AssetStatus = {
  ---It is still running.
  None = 0,
  Succeeded = 1,
  Failed = 2,
}

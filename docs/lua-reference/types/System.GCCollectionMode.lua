---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---@enum System.GCCollectionMode
System.GCCollectionMode = {
  Default = 0,
  Forced = 1,
  Optimized = 2,
  Aggressive = 3,
}

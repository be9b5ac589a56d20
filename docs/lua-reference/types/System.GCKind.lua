---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---@enum System.GCKind
System.GCKind = {
  Any = 0,
  Ephemeral = 1,
  FullBlocking = 2,
  Background = 3,
}

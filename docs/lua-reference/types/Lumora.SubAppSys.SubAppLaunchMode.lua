---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Whether a sub-app gives way to the next one, or stays loaded beside it.
---@enum Lumora.SubAppSys.SubAppLaunchMode
Lumora.SubAppSys.SubAppLaunchMode = {
  Single = 0,
  Multiple = 1,
}

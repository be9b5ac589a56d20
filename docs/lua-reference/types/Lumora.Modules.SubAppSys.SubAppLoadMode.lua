---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Whether a module is named by its id or by its folder.
---@enum Lumora.Modules.SubAppSys.SubAppLoadMode
Lumora.Modules.SubAppSys.SubAppLoadMode = {
  Key = 0,
  Path = 1,
}

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Which hits a ray reports: any one, all of them, or the nearest.
---@enum Lumora.Modules.External.Fluvia.FvRaycastModes
Lumora.Modules.External.Fluvia.FvRaycastModes = {
  HitAnything = 0,
  HitEverything = 1,
  FindNearest = 2,
}

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---How a body moves: not at all, under forces, or only as it is told.
---@enum Lumora.Modules.External.Fluvia.FvBodyTypes
Lumora.Modules.External.Fluvia.FvBodyTypes = {
  Static = 0,
  Dynamic = 1,
  Kinematic = 2,
}

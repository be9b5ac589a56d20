---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---How the locations of several keys are combined.
---@enum Omnir.MergeMode
Omnir.MergeMode = {
  ---What any of the keys names.
  Union = 1,
  ---What every one of the keys names.
  Intersection = 2,
}

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---What becomes of the loaded scenes when another is loaded.
---@enum Omnir.LoadSceneMode
Omnir.LoadSceneMode = {
  ---They are unloaded, and the new scene becomes the active one.
  Single = 0,
  ---They stay.
  Additive = 1,
}

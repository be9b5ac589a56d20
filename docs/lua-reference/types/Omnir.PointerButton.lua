---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A mouse button. A finger counts as the primary one.
---@enum Omnir.PointerButton
Omnir.PointerButton = {
  Primary = 0,
  Secondary = 1,
  Middle = 2,
}

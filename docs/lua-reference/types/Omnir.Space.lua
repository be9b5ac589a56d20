---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Whose axes a movement follows.
---@enum Omnir.Space
Omnir.Space = {
  World = 0,
  Self = 1,
}

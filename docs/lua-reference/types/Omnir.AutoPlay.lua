---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Which new tweens start by themselves.
---@enum Omnir.AutoPlay
Omnir.AutoPlay = {
  None = 0,
  Tweeners = 1,
  Sequences = 2,
  All = 3,
}

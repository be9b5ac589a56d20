---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---What stands in for the letters that a text tween has not typed yet.
---@enum Omnir.ScrambleMode
Omnir.ScrambleMode = {
  ---What is left of the old text.
  None = 0,
  All = 1,
  Uppercase = 2,
  Lowercase = 3,
  Numerals = 4,
}

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---What may be typed into an `InputField`.
---@enum Omnir.InputKind
Omnir.InputKind = {
  SingleLine = 0,
  ---The return key starts a new line, instead of ending the edit.
  Multiline = 1,
  Integer = 2,
  Decimal = 3,
  ---One line that is shown as dots.
  Password = 4,
}

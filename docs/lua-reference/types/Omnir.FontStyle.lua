---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The weight and slant of text.
---@enum Omnir.FontStyle
Omnir.FontStyle = {
  Normal = 0,
  Bold = 1,
  Italic = 2,
  BoldItalic = 3,
}

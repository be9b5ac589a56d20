---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---One of the nine places in a rectangle where content can sit.
---@enum Omnir.Alignment
Omnir.Alignment = {
  TopLeft = 0,
  Top = 1,
  TopRight = 2,
  Left = 3,
  Center = 4,
  Right = 5,
  BottomLeft = 6,
  Bottom = 7,
  BottomRight = 8,
}

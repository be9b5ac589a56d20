---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The usual ways to tie a `LayoutRect` to its parent.
---@enum Omnir.AnchorPreset
Omnir.AnchorPreset = {
  TopLeft = 0,
  Top = 1,
  TopRight = 2,
  Left = 3,
  Center = 4,
  Right = 5,
  BottomLeft = 6,
  Bottom = 7,
  BottomRight = 8,
  ---Covers the parent.
  Stretch = 9,
  ---A bar along the parent's top edge.
  StretchTop = 10,
  StretchBottom = 11,
  StretchLeft = 12,
  StretchRight = 13,
  ---Anchors that are none of the others. Setting it changes nothing.
  Custom = 14,
}

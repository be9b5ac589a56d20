---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---What the host does with text that does not fit the picture's size.
---@enum Lumora.NativeFont.NativeFontOverflow
Lumora.NativeFont.NativeFontOverflow = {
  ---Whatever lies outside the picture is cut off.
  None = 0,
  ---Lines that do not fit are left out, and the last one shown ends in an ellipsis.
  Clamp = 1,
  ---The letters are made smaller until all of the text fits.
  Shrink = 2,
  ---The picture takes the text's own size.
  ResizeHeight = 3,
}

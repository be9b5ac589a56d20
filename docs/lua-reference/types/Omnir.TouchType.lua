---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---What made a touch.
---@enum Omnir.TouchType
Omnir.TouchType = {
  ---A finger on the screen, or the mouse standing in for one.
  Direct = 0,
  ---A finger on a pad or a remote control.
  Indirect = 1,
  Stylus = 2,
}

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---What the app may need the user's leave to use.
---@enum Omnir.Permission
Omnir.Permission = {
  Camera = 0,
  Microphone = 1,
}

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The control that an option gets on the console's options page.
---@enum Omnir.ConsoleOptionKind
Omnir.ConsoleOptionKind = {
  ---A button that runs a callback.
  Action = 0,
  ---A switch for a true-or-false property.
  Switch = 1,
  ---Buttons that step a number property.
  Number = 2,
  ---A read-only line with a property's value.
  Value = 3,
}

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Whose listeners a table holds; `World` has no table, and is ignored.
---@enum Lumora.Modules.EventListener.CustomEventListener.EventListenerType
Lumora.Modules.EventListener.CustomEventListener.EventListenerType = {
  Core = 0,
  Lua = 1,
  World = 2,
}

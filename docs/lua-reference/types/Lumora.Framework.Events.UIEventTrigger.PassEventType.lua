---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Where an event goes after the callbacks have run.
---@enum Lumora.Framework.Events.UIEventTrigger.PassEventType
Lumora.Framework.Events.UIEventTrigger.PassEventType = {
  None = 0,
  ---To the frontmost other object under the pointer, whether or not that handles it.
  Point = 1,
  ---To the nearest ancestor that handles it.
  Hierarchy = 2,
  ---To the next object behind this one, under the pointer, that has a trigger.
  PointOneByOne = 3,
}

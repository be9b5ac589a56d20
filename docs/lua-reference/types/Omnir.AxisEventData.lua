---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A press of an arrow key.
---@class Omnir.AxisEventData: Omnir.BaseEventData
---@overload fun(eventSystem?: Omnir.EventSystem): Omnir.AxisEventData
---@field Direction Omnir.Vector2 Left, right, up or down, with a length of one.
Omnir.AxisEventData = {}

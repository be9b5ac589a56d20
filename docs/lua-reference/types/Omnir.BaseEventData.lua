---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---What comes with every event. The record is used again for later events: copy what you keep.
---@class Omnir.BaseEventData: System.Object
---@overload fun(eventSystem?: Omnir.EventSystem): Omnir.BaseEventData
---@field EventSystem Omnir.EventSystem? # (read-only)
---@field IsUsed boolean # (read-only) Whether a handler has claimed the input, so that it is not also taken for navigation.
Omnir.BaseEventData = {}

function Omnir.BaseEventData:Use() end

function Omnir.BaseEventData:Reset() end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A control that announces a click, or the return key while it is selected.
---@class Omnir.Button: Omnir.Selectable
---@overload fun(): Omnir.Button
---@field OnClick Omnir.UIEvent # (read-only)
Omnir.Button = {}

---@param eventData Omnir.PointerEventData
function Omnir.Button:OnPointerClick(eventData) end

---@param eventData Omnir.BaseEventData
function Omnir.Button:OnSubmit(eventData) end

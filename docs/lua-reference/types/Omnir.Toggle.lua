---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A control that a click switches on and off.
---@class Omnir.Toggle: Omnir.Selectable
---@overload fun(): Omnir.Toggle
---@field IsOn boolean The one that is on in a group cannot be switched off, unless the group allows that.
---@field Checkmark Omnir.Graphic? The graphic that shows only while it is on.
---@field Group Omnir.ToggleGroup?
---@field OnValueChanged Omnir.UIEvent_Boolean # (read-only)
Omnir.Toggle = {}

---@param value boolean
function Omnir.Toggle:SetIsOnWithoutNotify(value) end

---@param eventData Omnir.PointerEventData
function Omnir.Toggle:OnPointerClick(eventData) end

---@param eventData Omnir.BaseEventData
function Omnir.Toggle:OnSubmit(eventData) end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The base of the controls: it tints a graphic by its state, and the arrow keys move between them.
---@class Omnir.Selectable: Omnir.UIBehaviour
---@field Interactable boolean
---@field TargetGraphic Omnir.Graphic? The graphic that shows the state. Unless it is set, the one on its own object.
---@field NormalTint Omnir.Color
---@field HoverTint Omnir.Color
---@field PressedTint Omnir.Color
---@field DisabledTint Omnir.Color
Omnir.Selectable = {}

---Makes it the object that the keyboard works.
function Omnir.Selectable:Select() end

---@param eventData Omnir.PointerEventData
function Omnir.Selectable:OnPointerEnter(eventData) end

---@param eventData Omnir.PointerEventData
function Omnir.Selectable:OnPointerExit(eventData) end

---@param eventData Omnir.PointerEventData
function Omnir.Selectable:OnPointerDown(eventData) end

---@param eventData Omnir.PointerEventData
function Omnir.Selectable:OnPointerUp(eventData) end

---@param eventData Omnir.BaseEventData
function Omnir.Selectable:OnSelect(eventData) end

---@param eventData Omnir.BaseEventData
function Omnir.Selectable:OnDeselect(eventData) end

---Selects the nearest control in the key's direction; one straight ahead beats one off to the side.
---@param eventData Omnir.AxisEventData
function Omnir.Selectable:OnMove(eventData) end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A control that picks a number from a range.
---@class Omnir.Slider: Omnir.Behaviour
---@overload fun(): Omnir.Slider
---@field MinValue number
---@field MaxValue number
---@field WholeNumbers boolean
---@field Fill Omnir.LayoutRect? A part that reaches from the start of its parent to the value.
---@field Value number
---@field Direction Omnir.TrackDirection
---@field Handle Omnir.LayoutRect? What is dragged. The control sets its anchors along the track, which is its parent.
---@field NormalizedValue number The value as a share of the way, from 0 to 1.
---@field OnValueChanged any # (read-only)
---@field Interactable boolean
---@field TargetGraphic Omnir.Graphic? The graphic that shows the state. Unless it is set, the one on its own object.
---@field NormalTint Omnir.Color
---@field HoverTint Omnir.Color
---@field PressedTint Omnir.Color
---@field DisabledTint Omnir.Color
---@field LayoutRect Omnir.LayoutRect # (read-only)
Omnir.Slider = {}

---@param value number
function Omnir.Slider:SetValueWithoutNotify(value) end

---@param eventData any
function Omnir.Slider:OnInitializePotentialDrag(eventData) end

---@param eventData any
function Omnir.Slider:OnDrag(eventData) end

---Makes it the object that the keyboard works.
function Omnir.Slider:Select() end

---@param eventData any
function Omnir.Slider:OnPointerEnter(eventData) end

---@param eventData any
function Omnir.Slider:OnPointerExit(eventData) end

---@param eventData any
function Omnir.Slider:OnPointerDown(eventData) end

---@param eventData any
function Omnir.Slider:OnPointerUp(eventData) end

---@param eventData any
function Omnir.Slider:OnSelect(eventData) end

---@param eventData any
function Omnir.Slider:OnDeselect(eventData) end

---Selects the nearest control in the key's direction; one straight ahead beats one off to the side.
---@param eventData any
function Omnir.Slider:OnMove(eventData) end

---@param end_ number
---@param duration number
---@return Omnir.Tweener
function Omnir.Slider:TweenValue(end_, duration) end

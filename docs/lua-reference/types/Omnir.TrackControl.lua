---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The base of the slider and the scroll bar: a handle that is dragged along its parent's rectangle.
---@class Omnir.TrackControl: Omnir.Selectable
---@field Direction Omnir.TrackDirection
---@field Handle Omnir.LayoutRect? What is dragged. The control sets its anchors along the track, which is its parent.
---@field NormalizedValue number The value as a share of the way, from 0 to 1.
---@field OnValueChanged Omnir.UIEvent_Single # (read-only)
Omnir.TrackControl = {}

---@param eventData Omnir.PointerEventData
function Omnir.TrackControl:OnInitializePotentialDrag(eventData) end

---@param eventData Omnir.PointerEventData
function Omnir.TrackControl:OnDrag(eventData) end

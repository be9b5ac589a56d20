---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Moves content behind a viewport, by dragging, by the wheel and by scroll bars.
---@class Omnir.ScrollView: Omnir.UIBehaviour
---@overload fun(): Omnir.ScrollView
---@field Content Omnir.LayoutRect?
---@field Viewport Omnir.LayoutRect? What the content is seen through, and as a rule its parent. Unless it is set, its own rectangle.
---@field Horizontal boolean
---@field Vertical boolean
---@field Movement Omnir.ScrollMovement
---@field Inertia number The share of a flick's speed that is left after a second; 0 stops with the finger.
---@field ScrollSensitivity number The units that one notch of the wheel moves.
---@field HorizontalScrollBar Omnir.ScrollBar?
---@field VerticalScrollBar Omnir.ScrollBar? Its direction should be bottom to top.
---@field Velocity Omnir.Vector2 The content's speed, in units a second.
---@field NormalizedPosition Omnir.Vector2 From (0, 0), with the content's lower-left corner in sight, to (1, 1).
---@field HorizontalNormalizedPosition number
---@field VerticalNormalizedPosition number
---@field OnValueChanged Omnir.UIEvent_Vector2 # (read-only) Announces `NormalizedPosition` in each frame that the content has moved in.
Omnir.ScrollView = {}

function Omnir.ScrollView:StopMovement() end

---@param eventData Omnir.PointerEventData
function Omnir.ScrollView:OnInitializePotentialDrag(eventData) end

---@param eventData Omnir.PointerEventData
function Omnir.ScrollView:OnBeginDrag(eventData) end

---@param eventData Omnir.PointerEventData
function Omnir.ScrollView:OnDrag(eventData) end

---@param eventData Omnir.PointerEventData
function Omnir.ScrollView:OnEndDrag(eventData) end

---@param eventData Omnir.PointerEventData
function Omnir.ScrollView:OnScroll(eventData) end

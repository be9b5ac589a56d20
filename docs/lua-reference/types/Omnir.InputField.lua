---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A control that lets text be typed into a label.
---@class Omnir.InputField: Omnir.Selectable
---@overload fun(): Omnir.InputField
---@field Content string What has been typed. A script may set anything; only typing is checked.
---@field Label Omnir.Text? The label that shows the content.
---@field Placeholder Omnir.Graphic? A hint that shows while the content is empty.
---@field Kind Omnir.InputKind
---@field CharacterLimit integer The most characters that can be typed; 0 for as many as a label shows.
---@field IsFocused boolean # (read-only) Whether typing goes to it.
---@field CaretPosition integer The index of the character that the caret stands before.
---@field OnValueChanged Omnir.UIEvent_String # (read-only)
---@field OnEndEdit Omnir.UIEvent_String # (read-only) Announces the content as the field loses the focus, by the return key or otherwise.
Omnir.InputField = {}

---@param value? string
function Omnir.InputField:SetContentWithoutNotify(value) end

---Takes the focus, with the caret at the end.
function Omnir.InputField:Activate() end

function Omnir.InputField:Deactivate() end

---@param eventData Omnir.PointerEventData
function Omnir.InputField:OnPointerClick(eventData) end

---@param eventData Omnir.BaseEventData
function Omnir.InputField:OnSubmit(eventData) end

---@param eventData Omnir.BaseEventData
function Omnir.InputField:OnUpdateSelected(eventData) end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Lets only one of the enabled toggles that name it be on.
---@class Omnir.ToggleGroup: Omnir.Behaviour
---@overload fun(): Omnir.ToggleGroup
---@field AllowSwitchOff boolean Whether the toggle that is on may be switched off, leaving none.
---@field ActiveToggle Omnir.Toggle? # (read-only) The toggle that is on, or null.
Omnir.ToggleGroup = {}

---Switches all off, even where a click could not.
function Omnir.ToggleGroup:SetAllTogglesOff() end

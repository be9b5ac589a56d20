---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A finger on the screen, as it is in this frame.
---@class Omnir.Touch: System.Object
---@overload fun(): Omnir.Touch
---@field FingerId integer The lowest number that was free when the finger came down.
---@field Position Omnir.Vector2 In pixels from the screen's lower-left corner.
---@field DeltaPosition Omnir.Vector2 How far it has moved since the last frame.
---@field Phase Omnir.TouchPhase
---@field Type Omnir.TouchType
Omnir.Touch = {}

---@param other Omnir.Touch
---@return boolean
---@overload fun(self: Omnir.Touch, obj?: any): boolean
function Omnir.Touch:Equals(other) end

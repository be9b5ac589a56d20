---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A call that a clip makes, as it passes a time, on the components of the object that plays it. The method may take this event, its text, or nothing.
---@class Omnir.AnimationEvent: System.Object
---@overload fun(Time: number, FunctionName: string, StringParameter?: string): Omnir.AnimationEvent
---@field Time number # (read-only)
---@field FunctionName string # (read-only)
---@field StringParameter string? # (read-only)
Omnir.AnimationEvent = {}

---@param other? Omnir.AnimationEvent
---@return boolean
---@overload fun(self: Omnir.AnimationEvent, obj?: any): boolean
function Omnir.AnimationEvent:Equals(other) end

---@return number
---@return string
---@return string?
function Omnir.AnimationEvent:Deconstruct() end

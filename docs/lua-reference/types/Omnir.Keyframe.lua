---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A point of a curve, with the slopes at which the curve arrives and leaves.
---@class Omnir.Keyframe: System.Object
---@field Time number
---@field Value number
---@field InTangent number
---@field OutTangent number The slope on leaving; an infinite one holds the value until the next key.
---@overload fun(): Omnir.Keyframe
---@overload fun(time: number, value: number, inTangent?: number, outTangent?: number): Omnir.Keyframe
Omnir.Keyframe = {}

---@param other Omnir.Keyframe
---@return boolean
---@overload fun(self: Omnir.Keyframe, obj?: any): boolean
function Omnir.Keyframe:Equals(other) end

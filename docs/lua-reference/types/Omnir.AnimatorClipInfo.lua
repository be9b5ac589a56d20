---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A clip that a layer is playing, and how much of the layer it is.
---@class Omnir.AnimatorClipInfo: System.Object
---@overload fun(): Omnir.AnimatorClipInfo
---@overload fun(Clip: Omnir.AnimationClip, Weight: number): Omnir.AnimatorClipInfo
---@field Clip Omnir.AnimationClip # (read-only)
---@field Weight number # (read-only)
Omnir.AnimatorClipInfo = {}

---@param other Omnir.AnimatorClipInfo
---@return boolean
---@overload fun(self: Omnir.AnimatorClipInfo, obj?: any): boolean
function Omnir.AnimatorClipInfo:Equals(other) end

---@return Omnir.AnimationClip
---@return number
function Omnir.AnimatorClipInfo:Deconstruct() end

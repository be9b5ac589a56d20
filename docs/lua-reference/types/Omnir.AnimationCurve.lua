---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A smooth function through keys, constant before the first and after the last.
---@class Omnir.AnimationCurve: System.Object
---@overload fun(): Omnir.AnimationCurve
---@overload fun(...: Omnir.Keyframe): Omnir.AnimationCurve
---@field Keys Sequence<Omnir.Keyframe> A copy of the keys, in order of time.
---@field Length integer # (read-only)
---@field [integer] Omnir.Keyframe
Omnir.AnimationCurve = {}

---@param startTime number
---@param startValue number
---@param endTime number
---@param endValue number
---@return Omnir.AnimationCurve
function Omnir.AnimationCurve.Linear(startTime, startValue, endTime, endValue) end

---@param startTime number
---@param startValue number
---@param endTime number
---@param endValue number
---@return Omnir.AnimationCurve
function Omnir.AnimationCurve.EaseInOut(startTime, startValue, endTime, endValue) end

---Adds a key and gives its index.
---@param key Omnir.Keyframe
---@return integer
---@overload fun(self: Omnir.AnimationCurve, time: number, value: number): integer
function Omnir.AnimationCurve:AddKey(key) end

---@param index integer
function Omnir.AnimationCurve:RemoveKey(index) end

---The curve's value at a time; 0 when it has no keys.
---@param time number
---@return number
function Omnir.AnimationCurve:Evaluate(time) end

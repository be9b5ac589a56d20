---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The arithmetic that games need beyond the base library's. Angles are in degrees.
---@class Omnir.Maths
---@field Pi number # (static, read-only)
---@field DegreesToRadians number # (static, read-only)
---@field RadiansToDegrees number # (static, read-only)
---@field Epsilon number # (static, read-only) A length below which a vector has no usable direction.
Omnir.Maths = {}

---Limits a value to a range. Unlike the base library's, it does not throw when the range is empty.
---@param value number
---@param min number
---@param max number
---@return number
function Omnir.Maths.Clamp(value, min, max) end

---@param value number
---@return number
function Omnir.Maths.Clamp01(value) end

---The value `t` of the way from one to the other, never beyond either.
---@param from number
---@param to number
---@param t number
---@return number
function Omnir.Maths.Lerp(from, to, t) end

---@param from number
---@param to number
---@param t number
---@return number
function Omnir.Maths.LerpUnclamped(from, to, t) end

---Interpolates between angles the short way round.
---@param from number
---@param to number
---@param t number
---@return number
function Omnir.Maths.LerpAngle(from, to, t) end

---How far, from 0 to 1, a value lies between two others.
---@param from number
---@param to number
---@param value number
---@return number
function Omnir.Maths.InverseLerp(from, to, value) end

---Interpolates with a gentle start and end.
---@param from number
---@param to number
---@param t number
---@return number
function Omnir.Maths.SmoothStep(from, to, t) end

---Steps towards a target without passing it.
---@param current number
---@param target number
---@param maxStep number
---@return number
function Omnir.Maths.MoveTowards(current, target, maxStep) end

---Wraps a value into the range from 0 to `length`.
---@param value number
---@param length number
---@return number
function Omnir.Maths.Repeat(value, length) end

---Folds a growing value back and forth between 0 and `length`.
---@param value number
---@param length number
---@return number
function Omnir.Maths.PingPong(value, length) end

---The shortest turn from one angle to another, between -180 and 180.
---@param from number
---@param to number
---@return number
function Omnir.Maths.DeltaAngle(from, to) end

----1 for a negative value, otherwise 1.
---@param value number
---@return number
function Omnir.Maths.Sign(value) end

---@param value number
---@return integer
function Omnir.Maths.RoundToInt(value) end

---@param value number
---@return integer
function Omnir.Maths.FloorToInt(value) end

---@param value number
---@return integer
function Omnir.Maths.CeilToInt(value) end

---Whether two values differ by no more than rounding.
---@param a number
---@param b number
---@return boolean
function Omnir.Maths.Approximately(a, b) end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A point or direction in the plane.
---@class Omnir.Vector2: System.Object
---@field X number
---@field Y number
---@overload fun(): Omnir.Vector2
---@overload fun(x: number, y: number): Omnir.Vector2
---@operator add(Omnir.Vector2): Omnir.Vector2
---@operator sub(Omnir.Vector2): Omnir.Vector2
---@operator unm: Omnir.Vector2
---@operator mul(number): Omnir.Vector2
---@operator mul(Omnir.Vector2): Omnir.Vector2
---@operator div(number): Omnir.Vector2
---@operator div(Omnir.Vector2): Omnir.Vector2
---@field Zero Omnir.Vector2 # (static, read-only)
---@field One Omnir.Vector2 # (static, read-only)
---@field Up Omnir.Vector2 # (static, read-only)
---@field Down Omnir.Vector2 # (static, read-only)
---@field Left Omnir.Vector2 # (static, read-only)
---@field Right Omnir.Vector2 # (static, read-only)
---@field Magnitude number # (read-only)
---@field SqrMagnitude number # (read-only)
---@field Normalized Omnir.Vector2 # (read-only) The same direction at length 1; zero when there is no direction.
---@field [integer] number
Omnir.Vector2 = {}

---@param a Omnir.Vector2
---@param b Omnir.Vector2
---@return number
function Omnir.Vector2.Dot(a, b) end

---@param a Omnir.Vector2
---@param b Omnir.Vector2
---@return number
function Omnir.Vector2.Distance(a, b) end

---@param from Omnir.Vector2
---@param to Omnir.Vector2
---@param t number
---@return Omnir.Vector2
function Omnir.Vector2.Lerp(from, to, t) end

---@param from Omnir.Vector2
---@param to Omnir.Vector2
---@param t number
---@return Omnir.Vector2
function Omnir.Vector2.LerpUnclamped(from, to, t) end

---Multiplies axis by axis.
---@param a Omnir.Vector2
---@param b Omnir.Vector2
---@return Omnir.Vector2
function Omnir.Vector2.Scale(a, b) end

---@param a Omnir.Vector2
---@param b Omnir.Vector2
---@return Omnir.Vector2
function Omnir.Vector2.Min(a, b) end

---@param a Omnir.Vector2
---@param b Omnir.Vector2
---@return Omnir.Vector2
function Omnir.Vector2.Max(a, b) end

---Steps towards a target without passing it.
---@param current Omnir.Vector2
---@param target Omnir.Vector2
---@param maxStep number
---@return Omnir.Vector2
function Omnir.Vector2.MoveTowards(current, target, maxStep) end

---@param vector Omnir.Vector2
---@param maxLength number
---@return Omnir.Vector2
function Omnir.Vector2.ClampMagnitude(vector, maxLength) end

---The direction after a bounce off a surface with the given unit normal.
---@param direction Omnir.Vector2
---@param normal Omnir.Vector2
---@return Omnir.Vector2
function Omnir.Vector2.Reflect(direction, normal) end

---Positive when `b` lies anticlockwise of `a`.
---@param a Omnir.Vector2
---@param b Omnir.Vector2
---@return number
function Omnir.Vector2.Cross(a, b) end

---The direction a quarter turn anticlockwise.
---@param direction Omnir.Vector2
---@return Omnir.Vector2
function Omnir.Vector2.Perpendicular(direction) end

---The angle between two directions, from 0 to 180 degrees.
---@param from Omnir.Vector2
---@param to Omnir.Vector2
---@return number
function Omnir.Vector2.Angle(from, to) end

---The anticlockwise turn from one direction to another, from -180 to 180 degrees.
---@param from Omnir.Vector2
---@param to Omnir.Vector2
---@return number
function Omnir.Vector2.SignedAngle(from, to) end

---@param other Omnir.Vector2
---@return boolean
---@overload fun(self: Omnir.Vector2, obj?: any): boolean
function Omnir.Vector2:Equals(other) end

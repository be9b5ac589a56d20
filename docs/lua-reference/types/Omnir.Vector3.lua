---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A point or direction in space: X to the right, Y up, Z away from the viewer.
---@class Omnir.Vector3: System.Object
---@field X number
---@field Y number
---@field Z number
---@overload fun(): Omnir.Vector3
---@overload fun(x: number, y: number, z?: number): Omnir.Vector3
---@operator add(Omnir.Vector3): Omnir.Vector3
---@operator sub(Omnir.Vector3): Omnir.Vector3
---@operator unm: Omnir.Vector3
---@operator mul(number): Omnir.Vector3
---@operator div(number): Omnir.Vector3
---@field Zero Omnir.Vector3 # (static, read-only)
---@field One Omnir.Vector3 # (static, read-only)
---@field Up Omnir.Vector3 # (static, read-only)
---@field Down Omnir.Vector3 # (static, read-only)
---@field Left Omnir.Vector3 # (static, read-only)
---@field Right Omnir.Vector3 # (static, read-only)
---@field Forward Omnir.Vector3 # (static, read-only)
---@field Back Omnir.Vector3 # (static, read-only)
---@field Magnitude number # (read-only)
---@field SqrMagnitude number # (read-only)
---@field Normalized Omnir.Vector3 # (read-only) The same direction at length 1; zero when there is no direction.
---@field [integer] number
Omnir.Vector3 = {}

---@param a Omnir.Vector3
---@param b Omnir.Vector3
---@return number
function Omnir.Vector3.Dot(a, b) end

---@param a Omnir.Vector3
---@param b Omnir.Vector3
---@return number
function Omnir.Vector3.Distance(a, b) end

---@param from Omnir.Vector3
---@param to Omnir.Vector3
---@param t number
---@return Omnir.Vector3
function Omnir.Vector3.Lerp(from, to, t) end

---@param from Omnir.Vector3
---@param to Omnir.Vector3
---@param t number
---@return Omnir.Vector3
function Omnir.Vector3.LerpUnclamped(from, to, t) end

---Multiplies axis by axis.
---@param a Omnir.Vector3
---@param b Omnir.Vector3
---@return Omnir.Vector3
function Omnir.Vector3.Scale(a, b) end

---@param a Omnir.Vector3
---@param b Omnir.Vector3
---@return Omnir.Vector3
function Omnir.Vector3.Min(a, b) end

---@param a Omnir.Vector3
---@param b Omnir.Vector3
---@return Omnir.Vector3
function Omnir.Vector3.Max(a, b) end

---Steps towards a target without passing it.
---@param current Omnir.Vector3
---@param target Omnir.Vector3
---@param maxStep number
---@return Omnir.Vector3
function Omnir.Vector3.MoveTowards(current, target, maxStep) end

---@param vector Omnir.Vector3
---@param maxLength number
---@return Omnir.Vector3
function Omnir.Vector3.ClampMagnitude(vector, maxLength) end

---The direction after a bounce off a surface with the given unit normal.
---@param direction Omnir.Vector3
---@param normal Omnir.Vector3
---@return Omnir.Vector3
function Omnir.Vector3.Reflect(direction, normal) end

---@param a Omnir.Vector3
---@param b Omnir.Vector3
---@return Omnir.Vector3
function Omnir.Vector3.Cross(a, b) end

---The angle between two directions, from 0 to 180 degrees.
---@param from Omnir.Vector3
---@param to Omnir.Vector3
---@return number
function Omnir.Vector3.Angle(from, to) end

---The share of a vector that lies along a direction.
---@param vector Omnir.Vector3
---@param direction Omnir.Vector3
---@return Omnir.Vector3
function Omnir.Vector3.Project(vector, direction) end

---@param other Omnir.Vector3
---@return boolean
---@overload fun(self: Omnir.Vector3, obj?: any): boolean
function Omnir.Vector3:Equals(other) end

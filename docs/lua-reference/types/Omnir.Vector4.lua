---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Four numbers that travel together, such as a shader parameter or a tangent.
---@class Omnir.Vector4: System.Object
---@field X number
---@field Y number
---@field Z number
---@field W number
---@overload fun(): Omnir.Vector4
---@overload fun(x: number, y: number, z: number, w: number): Omnir.Vector4
---@operator add(Omnir.Vector4): Omnir.Vector4
---@operator sub(Omnir.Vector4): Omnir.Vector4
---@operator unm: Omnir.Vector4
---@operator mul(number): Omnir.Vector4
---@operator div(number): Omnir.Vector4
---@field Zero Omnir.Vector4 # (static, read-only)
---@field One Omnir.Vector4 # (static, read-only)
---@field Magnitude number # (read-only)
---@field SqrMagnitude number # (read-only)
---@field Normalized Omnir.Vector4 # (read-only) The same direction at length 1; zero when there is no direction.
---@field [integer] number
Omnir.Vector4 = {}

---@param a Omnir.Vector4
---@param b Omnir.Vector4
---@return number
function Omnir.Vector4.Dot(a, b) end

---@param a Omnir.Vector4
---@param b Omnir.Vector4
---@return number
function Omnir.Vector4.Distance(a, b) end

---@param from Omnir.Vector4
---@param to Omnir.Vector4
---@param t number
---@return Omnir.Vector4
function Omnir.Vector4.Lerp(from, to, t) end

---@param from Omnir.Vector4
---@param to Omnir.Vector4
---@param t number
---@return Omnir.Vector4
function Omnir.Vector4.LerpUnclamped(from, to, t) end

---Multiplies axis by axis.
---@param a Omnir.Vector4
---@param b Omnir.Vector4
---@return Omnir.Vector4
function Omnir.Vector4.Scale(a, b) end

---@param other Omnir.Vector4
---@return boolean
---@overload fun(self: Omnir.Vector4, obj?: any): boolean
function Omnir.Vector4:Equals(other) end

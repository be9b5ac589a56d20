---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A rotation in space. Euler angles are degrees, applied about Z, then X, then Y.
---@class Omnir.Quaternion: System.Object
---@field X number
---@field Y number
---@field Z number
---@field W number
---@overload fun(): Omnir.Quaternion
---@overload fun(x: number, y: number, z: number, w: number): Omnir.Quaternion
---@operator mul(Omnir.Quaternion): Omnir.Quaternion
---@operator mul(Omnir.Vector3): Omnir.Vector3
---@field Identity Omnir.Quaternion # (static, read-only)
---@field Normalized Omnir.Quaternion # (read-only) The same rotation at length 1; no rotation when the length is zero.
---@field EulerAngles Omnir.Vector3 # (read-only) The rotation as angles about X, Y and Z, each from 0 up to 360.
Omnir.Quaternion = {}

---@param angles Omnir.Vector3
---@return Omnir.Quaternion
---@overload fun(x: number, y: number, z: number): Omnir.Quaternion
function Omnir.Quaternion.Euler(angles) end

---@param degrees number
---@param axis Omnir.Vector3
---@return Omnir.Quaternion
function Omnir.Quaternion.AngleAxis(degrees, axis) end

---The shortest rotation that turns one direction into another.
---@param from Omnir.Vector3
---@param to Omnir.Vector3
---@return Omnir.Quaternion
function Omnir.Quaternion.FromToRotation(from, to) end

---@param forward Omnir.Vector3
---@return Omnir.Quaternion
---@overload fun(forward: Omnir.Vector3, up: Omnir.Vector3): Omnir.Quaternion
function Omnir.Quaternion.LookRotation(forward) end

---@param rotation Omnir.Quaternion
---@return Omnir.Quaternion
function Omnir.Quaternion.Inverse(rotation) end

---@param a Omnir.Quaternion
---@param b Omnir.Quaternion
---@return number
function Omnir.Quaternion.Dot(a, b) end

---The angle between two rotations, from 0 to 180 degrees.
---@param a Omnir.Quaternion
---@param b Omnir.Quaternion
---@return number
function Omnir.Quaternion.Angle(a, b) end

---@param from Omnir.Quaternion
---@param to Omnir.Quaternion
---@param t number
---@return Omnir.Quaternion
function Omnir.Quaternion.Lerp(from, to, t) end

---Interpolates at a constant turning speed.
---@param from Omnir.Quaternion
---@param to Omnir.Quaternion
---@param t number
---@return Omnir.Quaternion
function Omnir.Quaternion.Slerp(from, to, t) end

---@param from Omnir.Quaternion
---@param to Omnir.Quaternion
---@param t number
---@return Omnir.Quaternion
function Omnir.Quaternion.SlerpUnclamped(from, to, t) end

---Turns towards a target without passing it.
---@param from Omnir.Quaternion
---@param to Omnir.Quaternion
---@param maxDegrees number
---@return Omnir.Quaternion
function Omnir.Quaternion.RotateTowards(from, to, maxDegrees) end

---@param other Omnir.Quaternion
---@return boolean
---@overload fun(self: Omnir.Quaternion, obj?: any): boolean
function Omnir.Quaternion:Equals(other) end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A transformation of column vectors: `a * b` applies `b` first. `M12` is row 1, column 2, and the fields lie column by column, as the graphics device reads them.
---@class Omnir.Matrix4x4: System.Object
---@field M00 number
---@field M10 number
---@field M20 number
---@field M30 number
---@field M01 number
---@field M11 number
---@field M21 number
---@field M31 number
---@field M02 number
---@field M12 number
---@field M22 number
---@field M32 number
---@field M03 number
---@field M13 number
---@field M23 number
---@field M33 number
---@overload fun(): Omnir.Matrix4x4
---@operator mul(Omnir.Matrix4x4): Omnir.Matrix4x4
---@operator mul(Omnir.Vector4): Omnir.Vector4
---@field Identity Omnir.Matrix4x4 # (static, read-only)
---@field Inverse Omnir.Matrix4x4 # (read-only) The reverse transformation; all zeros when there is none, as at a scale of zero.
---@field Translation Omnir.Vector3 # (read-only) Where the origin ends up.
Omnir.Matrix4x4 = {}

---@param offset Omnir.Vector3
---@return Omnir.Matrix4x4
function Omnir.Matrix4x4.Translate(offset) end

---@param rotation Omnir.Quaternion
---@return Omnir.Matrix4x4
function Omnir.Matrix4x4.Rotate(rotation) end

---@param scale Omnir.Vector3
---@return Omnir.Matrix4x4
function Omnir.Matrix4x4.Scale(scale) end

---Scales, then rotates, then moves.
---@param position Omnir.Vector3
---@param rotation Omnir.Quaternion
---@param scale Omnir.Vector3
---@return Omnir.Matrix4x4
function Omnir.Matrix4x4.Compose(position, rotation, scale) end

---Maps a box seen along +Z to the device's cube from -1 to 1.
---@param left number
---@param right number
---@param bottom number
---@param top number
---@param near number
---@param far number
---@return Omnir.Matrix4x4
function Omnir.Matrix4x4.Orthographic(left, right, bottom, top, near, far) end

---Maps a view along +Z, of the given vertical angle in degrees, to the device's cube from -1 to 1.
---@param fieldOfView number
---@param aspect number
---@param near number
---@param far number
---@return Omnir.Matrix4x4
function Omnir.Matrix4x4.Perspective(fieldOfView, aspect, near, far) end

---Transforms a point by a matrix that holds no projection.
---@param point Omnir.Vector3
---@return Omnir.Vector3
function Omnir.Matrix4x4:MultiplyPoint(point) end

---Transforms a direction: rotation and scale apply, translation does not.
---@param vector Omnir.Vector3
---@return Omnir.Vector3
function Omnir.Matrix4x4:MultiplyVector(vector) end

---Transforms a point and divides by the perspective.
---@param point Omnir.Vector3
---@return Omnir.Vector3
function Omnir.Matrix4x4:ProjectPoint(point) end

---@param other Omnir.Matrix4x4
---@return boolean
---@overload fun(self: Omnir.Matrix4x4, obj?: any): boolean
function Omnir.Matrix4x4:Equals(other) end

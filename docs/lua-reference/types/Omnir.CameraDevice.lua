---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A camera of the device.
---@class Omnir.CameraDevice: System.Object
---@overload fun(): Omnir.CameraDevice
---@overload fun(Name: string, IsFrontFacing: boolean): Omnir.CameraDevice
---@field Name string # (read-only) What `CameraTexture` opens it by.
---@field IsFrontFacing boolean # (read-only) Whether it looks at the user rather than away.
Omnir.CameraDevice = {}

---@param other Omnir.CameraDevice
---@return boolean
---@overload fun(self: Omnir.CameraDevice, obj?: any): boolean
function Omnir.CameraDevice:Equals(other) end

---@return string
---@return boolean
function Omnir.CameraDevice:Deconstruct() end

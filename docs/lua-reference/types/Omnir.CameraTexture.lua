---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A texture that shows what a camera of the device sees, while it plays.
---@class Omnir.CameraTexture: Omnir.Texture2D
---@overload fun(deviceName?: string, requestedWidth?: integer, requestedHeight?: integer, requestedFps?: number): Omnir.CameraTexture
---@field Devices Sequence<Omnir.CameraDevice> # (static, read-only) The cameras present now; none when the engine has no access to cameras.
---@field DeviceName string
---@field RequestedWidth integer # (read-only)
---@field RequestedHeight integer # (read-only)
---@field RequestedFps number # (read-only)
---@field IsPlaying boolean # (read-only)
---@field DidUpdateThisFrame boolean # (read-only) Whether a new frame arrived in this frame.
---@field VideoRotationAngle integer # (read-only) How far the picture must be turned clockwise to stand upright, in degrees.
---@field VideoVerticallyMirrored boolean # (read-only) Whether the picture arrives upside down, and so must be shown flipped.
Omnir.CameraTexture = {}

---Starts the camera; the picture follows from a later frame on.
function Omnir.CameraTexture:Play() end

---Stops the camera; the texture keeps the last picture.
function Omnir.CameraTexture:Stop() end

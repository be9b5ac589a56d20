---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The user's leave to use the camera or the microphone, and the cameras themselves.
---@class Lumora.Framework.Tools.UserAuthorizationTool
Lumora.Framework.Tools.UserAuthorizationTool = {}

---Whether the user granted that kind of access.
---@param mode Omnir.Permission
---@return boolean
function Lumora.Framework.Tools.UserAuthorizationTool.HasUserAuthorization(mode) end

---Asks the user for that kind of access; the request completes with the answer.
---@param mode Omnir.Permission
---@return Omnir.PermissionRequest
function Lumora.Framework.Tools.UserAuthorizationTool.RequestUserAuthorization(mode) end

---A texture of the camera at that place in the list of devices, not yet started.
---@param deviceIndex integer
---@param width integer
---@param height integer
---@param fps integer
---@return Omnir.CameraTexture
function Lumora.Framework.Tools.UserAuthorizationTool.OpenCamera(deviceIndex, width, height, fps) end

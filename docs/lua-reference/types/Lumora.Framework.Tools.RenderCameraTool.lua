---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A camera that draws a model into a render texture of its own, to show it in the UI or save it.
---@class Lumora.Framework.Tools.RenderCameraTool: System.Object
---@field TARGET_POS Omnir.Vector3 # (static, read-only) Where the camera stands by default: seven units in front of its target and a little up.
---@field TARGET_ROT Omnir.Vector3 # (static, read-only) Turned about the vertical, to face its target.
---@field renderCamera Omnir.Camera? # (read-only)
---@field target Omnir.SceneObject? # (read-only) The object that the camera is attached to.
---@field renderTexture Omnir.RenderTexture? # (read-only)
---@overload fun(): Lumora.Framework.Tools.RenderCameraTool
Lumora.Framework.Tools.RenderCameraTool = {}

---A new object "ModelCamera" whose camera clears to transparent and sees the given layers.
---@param clearFlags Omnir.ClearMode
---@param layerMask Omnir.LayerMask
---@return Omnir.Camera
function Lumora.Framework.Tools.RenderCameraTool.CreateCamera(clearFlags, layerMask) end

---A tool whose camera draws into a render texture of its own.
---@param camera Omnir.Camera
---@param width integer
---@param height integer
---@param depth integer
---@param format integer
---@return Lumora.Framework.Tools.RenderCameraTool
---@overload fun(camera: Omnir.Camera, raw: Omnir.RawImage, width: integer, height: integer, depth: integer, format: integer): Lumora.Framework.Tools.RenderCameraTool
function Lumora.Framework.Tools.RenderCameraTool.CreateRender(camera, width, height, depth, format) end

---@param camera Omnir.Camera
---@param width integer
---@param height integer
---@param depth integer
---@param format integer
function Lumora.Framework.Tools.RenderCameraTool:AddRenderTex(camera, width, height, depth, format) end

---Attaches the camera to an object, by default in front of it and facing it.
---@param go Omnir.SceneObject
---@param pos? Omnir.Vector3
---@param rot? Omnir.Vector3
function Lumora.Framework.Tools.RenderCameraTool:SetTarget(go, pos, rot) end

---The PNG of what the camera last drew.
---@return string
function Lumora.Framework.Tools.RenderCameraTool:GetBytes() end

---The PNG of what a raw image shows, whatever kind of texture that is.
---@param image Omnir.RawImage
---@return string
---@overload fun(texture: Omnir.RenderTexture): string
function Lumora.Framework.Tools.RenderCameraTool.GetBytes(image) end

---@param visible boolean
function Lumora.Framework.Tools.RenderCameraTool:SetVisible(visible) end

---Destroys the render texture and the camera's object.
function Lumora.Framework.Tools.RenderCameraTool:Destroy() end

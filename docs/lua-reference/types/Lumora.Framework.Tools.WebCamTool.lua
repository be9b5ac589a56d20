---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Shows the device's front or back camera live in a raw image, once the user grants it.
---@class Lumora.Framework.Tools.WebCamTool: Omnir.Behaviour
---@field DeviceName string # (read-only)
---@field isFront boolean # (read-only) Whether the front camera is wanted rather than the back one.
---@field webCamera Omnir.CameraTexture? # (read-only)
---@field fit Omnir.AspectFitter? # (read-only)
---@field background Omnir.RawImage? # (read-only)
---@field Scale number The preview's scale.
---@overload fun(): Lumora.Framework.Tools.WebCamTool
---@field Instance Lumora.Framework.Tools.WebCamTool # (static, read-only) The living component, found in the loaded scenes or made on first use. Main thread only.
Lumora.Framework.Tools.WebCamTool = {}

---Shows a camera on a raw image; without permission or such a camera, the image stays empty.
---@param raw Omnir.RawImage
---@param front boolean
function Lumora.Framework.Tools.WebCamTool:StartWebCamera(raw, front) end

function Lumora.Framework.Tools.WebCamTool:StopWebCamera() end

---Stops the camera and destroys the tool's object.
function Lumora.Framework.Tools.WebCamTool:Destroy() end

---Start-up work that takes more than a frame.
---@return Awaitable
function Lumora.Framework.Tools.WebCamTool:Startup() end

---Runs when the component comes to life, before it is placed under "Boot".
function Lumora.Framework.Tools.WebCamTool:Init() end

---Releases what the manager holds; `SceneSingleton` calls it.
function Lumora.Framework.Tools.WebCamTool:Dispose() end

---Disposes the manager and destroys its object; the next use makes a new one.
function Lumora.Framework.Tools.WebCamTool:DestroySelf() end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Drawing outside cameras: at once into `Active`, or in overlays.
---@class Omnir.Graphics
---@field UnitProjection Omnir.Matrix4x4 # (static, read-only) Puts (0, 0) at the target's lower-left corner and (1, 1) at its upper-right one.
---@field HasDevice boolean # (static, read-only) Whether the engine has a graphics device, to draw and to copy textures with.
---@field DrawCalls integer # (static, read-only) The draw calls of the last whole frame.
---@field DeviceObjectCount integer # (static, read-only) The textures, buffers and programs on the device. A destroyed one leaves at the end of the frame.
---@field FrameFinished Event<fun()> Raised when the frame is complete, the host's overlays too, and can be read but is not yet shown.
Omnir.Graphics = {}

---@param overlay any
---@param stage? Omnir.OverlayStage
function Omnir.Graphics.AddOverlay(overlay, stage) end

---@param overlay any
function Omnir.Graphics.RemoveOverlay(overlay) end

---Fills the active target with a colour, and resets its depth.
---@param color Omnir.Color
function Omnir.Graphics.Clear(color) end

---Stretches a texture over the whole of a render texture or, with none, of the screen.
---@param source? Omnir.Texture
---@param destination? Omnir.RenderTexture
---@param material? Omnir.Material
function Omnir.Graphics.Blit(source, destination, material) end

---Copies a whole texture into another, with its lower-left corner at (x, y).
---@param source Omnir.Texture
---@param destination Omnir.Texture
---@param x? integer
---@param y? integer
---@overload fun(source: Omnir.Texture, area: Omnir.PixelRect, destination: Omnir.Texture, x: integer, y: integer)
function Omnir.Graphics.CopyTexture(source, destination, x, y) end

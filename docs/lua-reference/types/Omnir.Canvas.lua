---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Draws the graphics on and below its object: a parent before its children, and those in their order.
---@class Omnir.Canvas: Omnir.Drawable
---@overload fun(): Omnir.Canvas
---@field RenderMode Omnir.RenderMode
---@field WorldCamera Omnir.Camera? The camera that it fills in camera mode, and that pointers look through in world mode.
---@field PlaneDistance number How far in front of its camera it stands in camera mode.
---@field ScaleFactor number The pixels of the screen to one of its units. A `CanvasScaler` beside it decides this.
---@field OverrideSorting boolean Lets a canvas below another be drawn by its own sorting order, and outside any mask above it.
---@field PixelPerfect boolean Moves the edges of upright images to whole pixels: crisper, but movement is less smooth.
---@field LayoutRect Omnir.LayoutRect # (read-only)
---@field RootCanvas Omnir.Canvas # (read-only) The topmost canvas above it, or itself.
---@field IsRootCanvas boolean # (read-only)
---@field EventCamera Omnir.Camera? # (read-only) The camera that takes its points to the screen; null for an overlay.
Omnir.Canvas = {}

---Lays out all canvases now, for a script that needs sizes before the frame's end.
function Omnir.Canvas.UpdateLayout() end

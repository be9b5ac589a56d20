---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Converts between the screen and layout rectangles. A null camera means an overlay canvas.
---@class Omnir.LayoutRectUtility
Omnir.LayoutRectUtility = {}

---Where a screen point meets the rectangle's plane in the world; false when it does not.
---@param layout Omnir.LayoutRect
---@param screenPoint Omnir.Vector2
---@param camera? Omnir.Camera
---@return boolean
---@return Omnir.Vector3
function Omnir.LayoutRectUtility.ScreenToWorldPoint(layout, screenPoint, camera) end

---Where a screen point meets the rectangle's plane, in its own space; false when it does not.
---@param layout Omnir.LayoutRect
---@param screenPoint Omnir.Vector2
---@param camera? Omnir.Camera
---@return boolean
---@return Omnir.Vector2
function Omnir.LayoutRectUtility.ScreenToLocalPoint(layout, screenPoint, camera) end

---@param layout Omnir.LayoutRect
---@param screenPoint Omnir.Vector2
---@param camera? Omnir.Camera
---@return boolean
function Omnir.LayoutRectUtility.ContainsScreenPoint(layout, screenPoint, camera) end

---@param camera? Omnir.Camera
---@param worldPoint Omnir.Vector3
---@return Omnir.Vector2
function Omnir.LayoutRectUtility.WorldToScreenPoint(camera, worldPoint) end

---The rectangle with its corners moved to whole screen pixels where the canvas is pixel perfect, else as it is.
---@param layout Omnir.LayoutRect
---@param canvas Omnir.Canvas
---@return Omnir.Rect
function Omnir.LayoutRectUtility.PixelAdjustRect(layout, canvas) end

---The box around one rectangle, in the space of another transform.
---@param layout Omnir.LayoutRect
---@param space Omnir.Transform
---@return Omnir.Rect
function Omnir.LayoutRectUtility.GetRelativeRect(layout, space) end

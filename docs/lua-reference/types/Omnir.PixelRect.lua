---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A rectangle of whole pixels, measured from the lower-left corner of a texture or the screen.
---@class Omnir.PixelRect: System.Object
---@overload fun(): Omnir.PixelRect
---@overload fun(X: integer, Y: integer, Width: integer, Height: integer): Omnir.PixelRect
---@field X integer # (read-only)
---@field Y integer # (read-only)
---@field Width integer # (read-only)
---@field Height integer # (read-only)
---@field Right integer # (read-only)
---@field Top integer # (read-only)
---@field IsEmpty boolean # (read-only)
Omnir.PixelRect = {}

---The pixels whose centres a rectangle covers.
---@param rect Omnir.Rect
---@return Omnir.PixelRect
function Omnir.PixelRect.Round(rect) end

---@param point Omnir.Vector2
---@return boolean
---@overload fun(self: Omnir.PixelRect, other: Omnir.PixelRect): boolean
function Omnir.PixelRect:Contains(point) end

---@param other Omnir.PixelRect
---@return Omnir.PixelRect
function Omnir.PixelRect:Intersect(other) end

---The smallest rectangle that holds both. An empty one adds nothing.
---@param other Omnir.PixelRect
---@return Omnir.PixelRect
function Omnir.PixelRect:Union(other) end

---@param other Omnir.PixelRect
---@return boolean
---@overload fun(self: Omnir.PixelRect, obj?: any): boolean
function Omnir.PixelRect:Equals(other) end

---@return integer
---@return integer
---@return integer
---@return integer
function Omnir.PixelRect:Deconstruct() end

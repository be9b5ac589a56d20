---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---An upright rectangle, given by its lowest corner and its size.
---@class Omnir.Rect: System.Object
---@field X number
---@field Y number
---@field Width number
---@field Height number
---@overload fun(): Omnir.Rect
---@overload fun(position: Omnir.Vector2, size: Omnir.Vector2): Omnir.Rect
---@overload fun(x: number, y: number, width: number, height: number): Omnir.Rect
---@field Zero Omnir.Rect # (static, read-only)
---@field XMin number # (read-only)
---@field YMin number # (read-only)
---@field XMax number # (read-only)
---@field YMax number # (read-only)
---@field Min Omnir.Vector2 # (read-only)
---@field Max Omnir.Vector2 # (read-only)
---@field Size Omnir.Vector2 # (read-only)
---@field Center Omnir.Vector2 # (read-only)
Omnir.Rect = {}

---@param xMin number
---@param yMin number
---@param xMax number
---@param yMax number
---@return Omnir.Rect
function Omnir.Rect.FromEdges(xMin, yMin, xMax, yMax) end

---Whether a point is inside. The low edges count and the high ones do not, so tiles never share one.
---@param point Omnir.Vector2
---@return boolean
function Omnir.Rect:Contains(point) end

---@param other Omnir.Rect
---@return boolean
function Omnir.Rect:Overlaps(other) end

---The area that both cover; without width or height when they do not overlap.
---@param other Omnir.Rect
---@return Omnir.Rect
function Omnir.Rect:Intersect(other) end

---@param other Omnir.Rect
---@return boolean
---@overload fun(self: Omnir.Rect, obj?: any): boolean
function Omnir.Rect:Equals(other) end

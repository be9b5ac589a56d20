---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A margin on each side of a rectangle.
---@class Omnir.RectOffset: System.Object
---@field Left integer
---@field Right integer
---@field Top integer
---@field Bottom integer
---@overload fun(): Omnir.RectOffset
---@overload fun(left: integer, right: integer, top: integer, bottom: integer): Omnir.RectOffset
---@field Horizontal integer # (read-only)
---@field Vertical integer # (read-only)
Omnir.RectOffset = {}

---The rectangle grown by the margins.
---@param rect Omnir.Rect
---@return Omnir.Rect
function Omnir.RectOffset:Add(rect) end

---The rectangle shrunk by the margins.
---@param rect Omnir.Rect
---@return Omnir.Rect
function Omnir.RectOffset:Remove(rect) end

---@param other Omnir.RectOffset
---@return boolean
---@overload fun(self: Omnir.RectOffset, obj?: any): boolean
function Omnir.RectOffset:Equals(other) end

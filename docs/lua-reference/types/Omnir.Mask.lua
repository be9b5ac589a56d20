---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Shows its children only where the graphic on its object is opaque, whatever its shape or angle.
---@class Omnir.Mask: Omnir.RectMask
---@overload fun(): Omnir.Mask
---@field ShowGraphic boolean Whether the graphic that gives the shape is drawn too.
Omnir.Mask = {}

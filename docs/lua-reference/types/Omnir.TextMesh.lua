---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Draws text in the world, among the sprites and without a canvas.
---@class Omnir.TextMesh: Omnir.Renderer
---@overload fun(): Omnir.TextMesh
---@field Content string
---@field Font Omnir.Font? Null for the default font.
---@field FontSize number
---@field FontStyle Omnir.FontStyle
---@field LineSpacing number
---@field RichText boolean Whether the color, b, i and size tags are followed rather than shown.
---@field Color Omnir.Color
---@field Alignment Omnir.Alignment The point of the text that lies at the object's position; its lines align to that side.
---@field PixelsPerUnit number The font size that is one unit high, as for a sprite.
Omnir.TextMesh = {}

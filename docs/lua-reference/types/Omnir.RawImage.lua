---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Shows any texture, such as a camera's picture, across its rectangle.
---@class Omnir.RawImage: Omnir.Graphic
---@overload fun(): Omnir.RawImage
---@field Texture Omnir.Texture? Null for plain colour.
---@field UvRect Omnir.Rect The part of the texture that is shown, as fractions.
---@field PreferredWidth number # (read-only)
---@field PreferredHeight number # (read-only)
Omnir.RawImage = {}

---Makes the rectangle as large as the picture.
function Omnir.RawImage:SetNativeSize() end

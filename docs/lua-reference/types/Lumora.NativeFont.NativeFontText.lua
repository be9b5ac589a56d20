---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Shows text that the host draws, as the sprite of an image or a sprite renderer on the same object. Any change of the text or a setting draws it again at once.
---@class Lumora.NativeFont.NativeFontText: Omnir.Behaviour
---@field m_FontData any
---@field m_Text string
---@field text string
---@field alignment Omnir.Alignment
---@field fontSize integer In pixels, kept within 0 to 300; a size that clamps to the one shown draws nothing anew.
---@field fontName string
---@field overflow Lumora.NativeFont.NativeFontOverflow
---@field enableWrapText boolean
---@field sizePixels Omnir.Vector2 The picture's size in pixels, never below zero; the layout rectangle takes it too.
---@field image Omnir.Image? # (read-only)
---@field rectTransform Omnir.LayoutRect? # (read-only)
---@overload fun(): Lumora.NativeFont.NativeFontText
Lumora.NativeFont.NativeFontText = {}

---Grows the stored size to the layout rectangle's, on each axis.
function Lumora.NativeFont.NativeFontText:UpdateSizePixels() end

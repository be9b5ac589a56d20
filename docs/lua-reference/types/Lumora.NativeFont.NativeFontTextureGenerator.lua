---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Has the host draw text into a picture, and decodes the picture into a texture.
---@class Lumora.NativeFont.NativeFontTextureGenerator
---@field NativeTextInstance any # (static, read-only) The host's renderer, fetched on first use and kept.
Lumora.NativeFont.NativeFontTextureGenerator = {}

---@param anchor Omnir.Alignment
---@return integer
function Lumora.NativeFont.NativeFontTextureGenerator.ConvertToNativeTextAlign(anchor) end

---A texture of the text; with `ResizeHeight` the host picks the width.
---@param text string
---@param fontName string
---@param fontSize integer
---@param align integer
---@param width integer
---@param height integer
---@param hasPremultipliedAlpha boolean
---@param fontFillColor string
---@param fontAlpha integer
---@param enableWrap boolean
---@param overflow Lumora.NativeFont.NativeFontOverflow
---@return Omnir.Texture2D
function Lumora.NativeFont.NativeFontTextureGenerator.GetTextureDataForText(text, fontName, fontSize, align, width, height, hasPremultipliedAlpha, fontFillColor, fontAlpha, enableWrap, overflow) end

---@param text string
---@param fontName string
---@param fontSize integer
---@param align integer
---@param width integer
---@param height integer
---@param hasPremultipliedAlpha boolean
---@param fontFillColor string
---@param fontAlpha integer
---@param enableWrap boolean
---@param overflow Lumora.NativeFont.NativeFontOverflow
---@return Omnir.Texture2D
function Lumora.NativeFont.NativeFontTextureGenerator.GetTextureDataForText_android(text, fontName, fontSize, align, width, height, hasPremultipliedAlpha, fontFillColor, fontAlpha, enableWrap, overflow) end

---Lets the host free what it keeps of the last picture.
function Lumora.NativeFont.NativeFontTextureGenerator.ReleaseTextureData_android() end

---@param bytes string
---@return Sequence<integer>
function Lumora.NativeFont.NativeFontTextureGenerator.ConvertToSByteArray(bytes) end

---The request as the host's own record of it.
---@param data any
---@return any
function Lumora.NativeFont.NativeFontTextureGenerator.GetAndroidJavaObject(data) end

---A texture of raw 32-bit pixels, with the rows in the opposite order.
---@param pixels string
---@param width integer
---@param height integer
---@return Omnir.Texture2D
function Lumora.NativeFont.NativeFontTextureGenerator.FlipTextureVertically(pixels, width, height) end

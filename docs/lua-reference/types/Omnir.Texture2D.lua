---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A texture whose pixels can be read and written. They run in rows from the bottom up.
---@class Omnir.Texture2D: Omnir.Texture
---@overload fun(width: integer, height: integer, format?: Omnir.TextureFormat, hasMips?: boolean): Omnir.Texture2D
---@field White Omnir.Texture2D # (static, read-only) One white pixel, for drawing plain colour.
---@field Format Omnir.TextureFormat # (read-only)
Omnir.Texture2D = {}

---Takes the size and pixels of a PNG or JPG. A damaged one is logged, and changes nothing.
---@param file string
---@return boolean
function Omnir.Texture2D:LoadImage(file) end

---@return string
function Omnir.Texture2D:EncodeToPng() end

---@param quality? integer
---@return string
function Omnir.Texture2D:EncodeToJpg(quality) end

---Gives it another size and makes it blank.
---@param width integer
---@param height integer
function Omnir.Texture2D:Reinitialize(width, height) end

---The colour of a pixel, or of the nearest one when the place is outside.
---@param x integer
---@param y integer
---@return Omnir.Color
function Omnir.Texture2D:GetPixel(x, y) end

---Sets a pixel; a place outside is ignored. It shows after `Apply`.
---@param x integer
---@param y integer
---@param color Omnir.Color
function Omnir.Texture2D:SetPixel(x, y, color) end

---@return Sequence<Omnir.Color>
---@overload fun(self: Omnir.Texture2D, x: integer, y: integer, width: integer, height: integer): Sequence<Omnir.Color>
function Omnir.Texture2D:GetPixels() end

---@return Sequence<Omnir.Color32>
function Omnir.Texture2D:GetPixels32() end

---@param colors Sequence<Omnir.Color>
---@overload fun(self: Omnir.Texture2D, x: integer, y: integer, width: integer, height: integer, colors: Sequence<Omnir.Color>)
function Omnir.Texture2D:SetPixels(colors) end

---@param colors Sequence<Omnir.Color32>
---@overload fun(self: Omnir.Texture2D, x: integer, y: integer, width: integer, height: integer, colors: Sequence<Omnir.Color32>)
function Omnir.Texture2D:SetPixels32(colors) end

---Copies an area of the active render texture, or of the screen, to (x, y) in this texture.
---@param source Omnir.Rect
---@param x integer
---@param y integer
function Omnir.Texture2D:ReadPixels(source, x, y) end

---Makes the edits so far show. Only the area that holds them is sent to the device.
function Omnir.Texture2D:Apply() end

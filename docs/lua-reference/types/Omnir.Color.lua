---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A colour with channels from 0 to 1; alpha is not multiplied in.
---@class Omnir.Color: System.Object
---@field R number
---@field G number
---@field B number
---@field A number
---@overload fun(): Omnir.Color
---@overload fun(r: number, g: number, b: number, a?: number): Omnir.Color
---@operator add(Omnir.Color): Omnir.Color
---@operator sub(Omnir.Color): Omnir.Color
---@operator mul(Omnir.Color): Omnir.Color
---@operator mul(number): Omnir.Color
---@field Clear Omnir.Color # (static, read-only)
---@field White Omnir.Color # (static, read-only)
---@field Black Omnir.Color # (static, read-only)
---@field Gray Omnir.Color # (static, read-only)
---@field Red Omnir.Color # (static, read-only)
---@field Green Omnir.Color # (static, read-only)
---@field Blue Omnir.Color # (static, read-only)
---@field Yellow Omnir.Color # (static, read-only)
---@field Cyan Omnir.Color # (static, read-only)
---@field Magenta Omnir.Color # (static, read-only)
Omnir.Color = {}

---@param from Omnir.Color
---@param to Omnir.Color
---@param t number
---@return Omnir.Color
function Omnir.Color.Lerp(from, to, t) end

---@param from Omnir.Color
---@param to Omnir.Color
---@param t number
---@return Omnir.Color
function Omnir.Color.LerpUnclamped(from, to, t) end

---Makes a colour from hue, saturation and value, each from 0 to 1.
---@param hue number
---@param saturation number
---@param value number
---@return Omnir.Color
function Omnir.Color.FromHsv(hue, saturation, value) end

---Reads "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" or the name of a web colour.
---@param text string
---@return Omnir.Color
function Omnir.Color.Parse(text) end

---Reads what `Parse` reads; the colour is white when the text is not one.
---@param text? string
---@return boolean
---@return Omnir.Color
function Omnir.Color.TryParse(text) end

---@param alpha number
---@return Omnir.Color
function Omnir.Color:WithAlpha(alpha) end

---The colour as "#RRGGBBAA".
---@return string
function Omnir.Color:ToHtml() end

---@param other Omnir.Color
---@return boolean
---@overload fun(self: Omnir.Color, obj?: any): boolean
function Omnir.Color:Equals(other) end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A label in any language. It is shaped once, and stays sharp however large the window is.
---@class Omnir.Text: Omnir.Graphic
---@overload fun(): Omnir.Text
---@field Content string
---@field Font Omnir.Font? Null for the default font.
---@field FontSize number
---@field FontStyle Omnir.FontStyle
---@field LineSpacing number A factor on the distance between lines.
---@field RichText boolean Whether the color, b, i and size tags are followed rather than shown.
---@field Alignment Omnir.Alignment
---@field Wrap boolean Whether lines break at the rectangle's width.
---@field Truncate boolean Whether lines that reach below the rectangle are left out. The first always shows.
---@field ShrinkToFit boolean Whether the font gets smaller, down to `MinFontSize`, until the text fits.
---@field MinFontSize number
---@field PreferredWidth number # (read-only) The width that it needs to wrap nowhere.
---@field PreferredHeight number # (read-only)
---@field Layout any # (read-only) The text as it is shown.
Omnir.Text = {}

---Types a text, letter by letter.
---@param end_ string
---@param duration number
---@param scramble? Omnir.ScrambleMode
---@return Omnir.Tweener
function Omnir.Text:TweenText(end_, duration, scramble) end

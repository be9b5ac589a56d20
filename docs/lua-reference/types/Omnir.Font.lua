---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A typeface for text. Letters that it lacks are taken from the installed fonts.
---@class Omnir.Font: Omnir.EngineObject
---@field Default Omnir.Font # (static, read-only) The font of text that names none.
Omnir.Font = {}

---An installed font by its family name; where there is none, it looks like the default.
---@param family string
---@return Omnir.Font
function Omnir.Font.FromFamily(family) end

---Loads the installed fonts and the shaper on another thread, so that the first label finds them ready.
function Omnir.Font.WarmUp() end

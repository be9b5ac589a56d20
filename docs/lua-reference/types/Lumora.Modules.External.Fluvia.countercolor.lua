---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Colours every text mesh on its object and below.
---@class Lumora.Modules.External.Fluvia.countercolor: Omnir.Behaviour
---@field _Color Omnir.Color
---@overload fun(): Lumora.Modules.External.Fluvia.countercolor
Lumora.Modules.External.Fluvia.countercolor = {}

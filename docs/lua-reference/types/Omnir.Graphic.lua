---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Something that a canvas draws in an object's rectangle. An object shows only its first one.
---@class Omnir.Graphic: Omnir.UIBehaviour
---@field Color Omnir.Color
---@field Material Omnir.Material? Null for plain alpha blending.
---@field RaycastTarget boolean Whether pointers hit it, rather than what is behind it.
---@field Canvas Omnir.Canvas? # (read-only) The nearest canvas on or above its object.
---@field Tint Omnir.Color # (read-only) What multiplies `Color` at this moment. Controls use it to show their state.
Omnir.Graphic = {}

---Fades `Tint`, alpha included, over a time that the time scale does not affect.
---@param target Omnir.Color
---@param seconds number
function Omnir.Graphic:CrossFadeColor(target, seconds) end

---@param alpha number
---@param seconds number
function Omnir.Graphic:CrossFadeAlpha(alpha, seconds) end

---@param end_ Omnir.Color
---@param duration number
---@return Omnir.Tweener
function Omnir.Graphic:TweenColor(end_, duration) end

---@param alpha number
---@param duration number
---@return Omnir.Tweener
function Omnir.Graphic:TweenFade(alpha, duration) end

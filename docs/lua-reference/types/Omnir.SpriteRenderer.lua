---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Draws a sprite where its object is.
---@class Omnir.SpriteRenderer: Omnir.Renderer
---@overload fun(): Omnir.SpriteRenderer
---@field Sprite Omnir.Sprite?
---@field Color Omnir.Color Multiplies the sprite's colours.
---@field FlipX boolean Mirrors the sprite left to right about its pivot.
---@field FlipY boolean
Omnir.SpriteRenderer = {}

---@param end_ Omnir.Color
---@param duration number
---@return Omnir.Tweener
function Omnir.SpriteRenderer:TweenColor(end_, duration) end

---@param alpha number
---@param duration number
---@return Omnir.Tweener
function Omnir.SpriteRenderer:TweenFade(alpha, duration) end

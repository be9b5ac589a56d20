---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Ready-made tweens of a sprite renderer. Each has the renderer as its target.
---@class Omnir.SpriteTweens
Omnir.SpriteTweens = {}

---@param target Omnir.SpriteRenderer
---@param end_ Omnir.Color
---@param duration number
---@return Omnir.Tweener
function Omnir.SpriteTweens.TweenColor(target, end_, duration) end

---@param target Omnir.SpriteRenderer
---@param alpha number
---@param duration number
---@return Omnir.Tweener
function Omnir.SpriteTweens.TweenFade(target, alpha, duration) end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Ready-made tweens of the UI. Each has the component as its target.
---@class Omnir.UITweens
Omnir.UITweens = {}

---@param target Omnir.Graphic
---@param end_ Omnir.Color
---@param duration number
---@return Omnir.Tweener
function Omnir.UITweens.TweenColor(target, end_, duration) end

---@param target Omnir.Graphic
---@param alpha number
---@param duration number
---@return Omnir.Tweener
function Omnir.UITweens.TweenFade(target, alpha, duration) end

---@param target Omnir.Image
---@param end_ number
---@param duration number
---@return Omnir.Tweener
function Omnir.UITweens.TweenFillAmount(target, end_, duration) end

---Types a text, letter by letter.
---@param target Omnir.Text
---@param end_ string
---@param duration number
---@param scramble? Omnir.ScrambleMode
---@return Omnir.Tweener
function Omnir.UITweens.TweenText(target, end_, duration, scramble) end

---@param target Omnir.Slider
---@param end_ number
---@param duration number
---@return Omnir.Tweener
function Omnir.UITweens.TweenValue(target, end_, duration) end

---@param target Omnir.LayoutRect
---@param end_ Omnir.Vector2
---@param duration number
---@return Omnir.Tweener
function Omnir.UITweens.TweenAnchoredPosition(target, end_, duration) end

---@param target Omnir.LayoutRect
---@param end_ Omnir.Vector2
---@param duration number
---@return Omnir.Tweener
function Omnir.UITweens.TweenSizeDelta(target, end_, duration) end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Shows a sprite, or without one plain colour, across its rectangle.
---@class Omnir.Image: Omnir.Graphic
---@overload fun(): Omnir.Image
---@field Sprite Omnir.Sprite?
---@field Type Omnir.ImageType
---@field PreserveAspect boolean Keeps the sprite's shape and leaves some of the rectangle empty, unless it is sliced.
---@field FillCenter boolean Whether a sliced image shows its middle, or only its frame.
---@field BorderScale number A factor on the size of a sliced image's borders.
---@field FillMethod Omnir.FillMethod
---@field FillAmount number The share of a filled image that shows, from 0 to 1.
---@field FillStartAngle number Where a turning fill starts, in degrees clockwise from the top.
---@field PreferredWidth number # (read-only)
---@field PreferredHeight number # (read-only)
Omnir.Image = {}

---Makes the rectangle as large as the sprite.
function Omnir.Image:SetNativeSize() end

---@param end_ number
---@param duration number
---@return Omnir.Tweener
function Omnir.Image:TweenFillAmount(end_, duration) end

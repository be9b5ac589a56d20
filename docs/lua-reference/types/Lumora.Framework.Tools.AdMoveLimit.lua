---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Keeps a draggable object inside the screen's margins and, while a banner is shown, out of the banner's strip.
---@class Lumora.Framework.Tools.AdMoveLimit: Omnir.Behaviour
---@field marginLeft number Margins from the screen's edges, in design pixels.
---@field marginRight number
---@field marginTop number
---@field marginBottom number
---@field isLimitRect boolean With a banner: whether the object stays wholly below its strip, rather than also beside it.
---@field offset Omnir.Vector2
---@field size Omnir.Vector2 The bounding rectangle's size without a collider; with one, factors on the collider's extents.
---@field boundingOffset Omnir.Vector2 # (read-only)
---@field boundingRect Omnir.Rect # (read-only)
---@field limitArea Sequence<Omnir.Bounds> # (read-only) The positions at which the object may stand.
---@field isAddAD boolean # (read-only)
---@field isIgnoreCollider boolean # (read-only)
---@overload fun(): Lumora.Framework.Tools.AdMoveLimit
Lumora.Framework.Tools.AdMoveLimit = {}

---Works out the areas one physics step from now, when the object is active.
---@param ignoreCollider boolean
function Lumora.Framework.Tools.AdMoveLimit:Init(ignoreCollider) end

---@param ignoreCollider boolean
---@return Awaitable
function Lumora.Framework.Tools.AdMoveLimit:InitRectDelay(ignoreCollider) end

---Works out the bounding rectangle and the areas where it lies inside the allowed parts of the screen.
---@param ignoreCollider boolean
function Lumora.Framework.Tools.AdMoveLimit:InitRect(ignoreCollider) end

---@param x number
---@param y number
function Lumora.Framework.Tools.AdMoveLimit:SetPosition(x, y) end

---@param x number
---@param y number
function Lumora.Framework.Tools.AdMoveLimit:SetLocalPosition(x, y) end

---Moves the object to the nearest point of an allowed area, when it stands in none.
function Lumora.Framework.Tools.AdMoveLimit:LimitInRect() end

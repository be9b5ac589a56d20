---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A transform with a rectangle, which follows its parent's rectangle through two anchors.
---@class Omnir.LayoutRect: Omnir.Transform
---@overload fun(): Omnir.LayoutRect
---@field Rect Omnir.Rect # (read-only) The rectangle in its own space, where the pivot is at zero.
---@field AnchorMin Omnir.Vector2
---@field AnchorMax Omnir.Vector2
---@field Pivot Omnir.Vector2 The point that it is placed by, and turns and scales about.
---@field SizeDelta Omnir.Vector2
---@field AnchoredPosition Omnir.Vector2 The pivot's offset from the anchors.
---@field AnchoredPosition3D Omnir.Vector3
---@field Anchor Omnir.AnchorPreset Sets both anchors and the pivot at once. Along a stretched axis it then fits its parent exactly.
---@field Size Omnir.Vector2 The size as it is drawn, wherever the anchors are.
---@field OffsetMin Omnir.Vector2 The lower-left corner's offset from the lower-left anchor. Setting it leaves the opposite corner.
---@field OffsetMax Omnir.Vector2 The upper-right corner's offset from the upper-right anchor.
Omnir.LayoutRect = {}

---Makes an object with a rectangle, at the centre of a parent and on the parent's layer.
---@param name string
---@param parent? Omnir.Transform
---@return Omnir.LayoutRect
function Omnir.LayoutRect.Create(name, parent) end

---Sets the drawn size along one axis, wherever the anchors are.
---@param axis Omnir.Axis
---@param size number
function Omnir.LayoutRect:SetSize(axis, size) end

---The corners in the world, clockwise from the lower left.
---@return Sequence<Omnir.Vector3>
function Omnir.LayoutRect:GetWorldCorners() end

---@param left number
function Omnir.LayoutRect:SetLeft(left) end

---@param right number
function Omnir.LayoutRect:SetRight(right) end

---@param top number
function Omnir.LayoutRect:SetTop(top) end

---@param bottom number
function Omnir.LayoutRect:SetBottom(bottom) end

---@param x number
function Omnir.LayoutRect:SetAnchoredX(x) end

---@param y number
function Omnir.LayoutRect:SetAnchoredY(y) end

---Sets the size delta, which is the drawn width only while the anchors are together.
---@param x number
function Omnir.LayoutRect:SetWidth(x) end

---Sets the size delta, which is the drawn height only while the anchors are together.
---@param y number
function Omnir.LayoutRect:SetHeight(y) end

---Takes another rectangle's anchors, pivot, position, size and scale.
---@param other Omnir.LayoutRect
function Omnir.LayoutRect:CopyFrom(other) end

---Its place on the screen, for a centred pivot on an unscaled overlay canvas at the hierarchy's root.
---@return Omnir.Rect
function Omnir.LayoutRect:GetScreenRect() end

---@param end_ Omnir.Vector2
---@param duration number
---@return Omnir.Tweener
function Omnir.LayoutRect:TweenAnchoredPosition(end_, duration) end

---@param end_ Omnir.Vector2
---@param duration number
---@return Omnir.Tweener
function Omnir.LayoutRect:TweenSizeDelta(end_, duration) end

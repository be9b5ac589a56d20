---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Sets one edge, coordinate or side of a layout rectangle. Edges are measured inwards from the anchors.
---@class Lumora.Framework.ExtensionMethods.LayoutRectExtension
Lumora.Framework.ExtensionMethods.LayoutRectExtension = {}

---@param target Omnir.LayoutRect
---@param left number
function Lumora.Framework.ExtensionMethods.LayoutRectExtension.SetLeft(target, left) end

---@param target Omnir.LayoutRect
---@param right number
function Lumora.Framework.ExtensionMethods.LayoutRectExtension.SetRight(target, right) end

---@param target Omnir.LayoutRect
---@param top number
function Lumora.Framework.ExtensionMethods.LayoutRectExtension.SetTop(target, top) end

---@param target Omnir.LayoutRect
---@param bottom number
function Lumora.Framework.ExtensionMethods.LayoutRectExtension.SetBottom(target, bottom) end

---@param target Omnir.LayoutRect
---@param x number
function Lumora.Framework.ExtensionMethods.LayoutRectExtension.SetAnchoredX(target, x) end

---@param target Omnir.LayoutRect
---@param y number
function Lumora.Framework.ExtensionMethods.LayoutRectExtension.SetAnchoredY(target, y) end

---Sets the size delta, which is the drawn width only while the anchors are together.
---@param target Omnir.LayoutRect
---@param x number
function Lumora.Framework.ExtensionMethods.LayoutRectExtension.SetWidth(target, x) end

---Sets the size delta, which is the drawn height only while the anchors are together.
---@param target Omnir.LayoutRect
---@param y number
function Lumora.Framework.ExtensionMethods.LayoutRectExtension.SetHeight(target, y) end

---Takes another rectangle's anchors, pivot, position, size and scale.
---@param target Omnir.LayoutRect
---@param other Omnir.LayoutRect
function Lumora.Framework.ExtensionMethods.LayoutRectExtension.CopyFrom(target, other) end

---Its place on the screen, for a centred pivot on an unscaled overlay canvas at the hierarchy's root.
---@param target Omnir.LayoutRect
---@return Omnir.Rect
function Lumora.Framework.ExtensionMethods.LayoutRectExtension.GetScreenRect(target) end

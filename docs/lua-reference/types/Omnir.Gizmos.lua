---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Lines in the world that help an author see what is invisible. Only development mode shows them.
---@class Omnir.Gizmos
---@field Color Omnir.Color # (static) The colour of the lines that follow.
---@field Selected Omnir.SceneObject? # (static) The object whose components also draw their gizmos for when they are selected.
Omnir.Gizmos = {}

---Shows a line in this frame. It may be called at any time in the frame before drawing.
---@param from Omnir.Vector3
---@param to Omnir.Vector3
---@overload fun(from: Omnir.Vector3, to: Omnir.Vector3, color: Omnir.Color)
function Omnir.Gizmos.DrawLine(from, to) end

---Shows a built-in picture, tinted, at its own size in pixels. An unknown name shows nothing.
---@param center Omnir.Vector3
---@param name string
function Omnir.Gizmos.DrawIcon(center, name) end

---Outlines a circle that faces along z.
---@param center Omnir.Vector3
---@param radius number
function Omnir.Gizmos.DrawCircle(center, radius) end

---Outlines a rectangle that faces along z.
---@param rect Omnir.Rect
---@param z? number
function Omnir.Gizmos.DrawRect(rect, z) end

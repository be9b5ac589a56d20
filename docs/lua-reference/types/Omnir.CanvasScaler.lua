---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Scales a root canvas, so that a design made for one screen holds on others.
---@class Omnir.CanvasScaler: Omnir.Behaviour
---@overload fun(): Omnir.CanvasScaler
---@field ScaleMode Omnir.ScaleMode
---@field ScaleFactor number The pixels to a unit, at a constant pixel size.
---@field ReferenceResolution Omnir.Vector2 The screen that the design was made for.
---@field MatchMode Omnir.MatchMode
---@field MatchWidthOrHeight number 0 keeps the reference's width and 1 its height.
Omnir.CanvasScaler = {}

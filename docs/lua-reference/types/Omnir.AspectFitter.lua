---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Keeps its object's width and height in a fixed ratio.
---@class Omnir.AspectFitter: Omnir.UIBehaviour
---@overload fun(): Omnir.AspectFitter
---@field Mode Omnir.AspectMode
---@field AspectRatio number Width over height. Anything but a positive number leaves the object alone.
Omnir.AspectFitter = {}

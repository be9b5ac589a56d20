---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Draws a body that can be sliced.
---@class Lumora.Modules.External.Slice2D.SliceRendererBase: Omnir.Behaviour
---@overload fun(): Lumora.Modules.External.Slice2D.SliceRendererBase
Lumora.Modules.External.Slice2D.SliceRendererBase = {}

---Draws the body anew after a cut; the base class draws nothing.
function Lumora.Modules.External.Slice2D.SliceRendererBase:Render() end

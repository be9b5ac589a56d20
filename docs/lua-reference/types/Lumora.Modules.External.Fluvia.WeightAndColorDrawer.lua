---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Lightens and darkens the particles' own colours by their weight, which the system must fetch.
---@class Lumora.Modules.External.Fluvia.WeightAndColorDrawer: Lumora.Modules.External.Fluvia.FvDrawParticleSystem
---@field AddColor Omnir.Color
---@field SubtractColor Omnir.Color
---@field curve Omnir.AnimationCurve From a particle's weight over the divisor to its darkness, from 0 to 1.
---@field divisor number
---@field threshold number The brightness at which a drop has its particle's own colour.
---@overload fun(): Lumora.Modules.External.Fluvia.WeightAndColorDrawer
Lumora.Modules.External.Fluvia.WeightAndColorDrawer = {}

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Colours drops with three colours by their weight, which the system must fetch.
---@class Lumora.Modules.External.Fluvia.ThreeColorFoamWeightDrawer: Lumora.Modules.External.Fluvia.FvDrawParticleSystem
---@field High Omnir.Color
---@field Mid Omnir.Color
---@field Low Omnir.Color
---@field curve Omnir.AnimationCurve From a particle's weight over the divisor to its darkness: 0 is high and 1 is low.
---@field divisor number
---@field threshold number The brightness at which a drop has the middle colour.
---@overload fun(): Lumora.Modules.External.Fluvia.ThreeColorFoamWeightDrawer
Lumora.Modules.External.Fluvia.ThreeColorFoamWeightDrawer = {}

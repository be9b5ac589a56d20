---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Colours drops from foam to liquid by their weight, which the system must fetch.
---@class Lumora.Modules.External.Fluvia.FoamWeightDrawer: Lumora.Modules.External.Fluvia.FvDrawParticleSystem
---@field Foam Omnir.Color
---@field Liquid Omnir.Color
---@field curve Omnir.AnimationCurve From a particle's weight to 0 for foam and 1 for liquid.
---@overload fun(): Lumora.Modules.External.Fluvia.FoamWeightDrawer
Lumora.Modules.External.Fluvia.FoamWeightDrawer = {}

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A behaviour of an object that has a `LayoutRect`.
---@class Omnir.UIBehaviour: Omnir.Behaviour
---@field LayoutRect Omnir.LayoutRect # (read-only)
Omnir.UIBehaviour = {}

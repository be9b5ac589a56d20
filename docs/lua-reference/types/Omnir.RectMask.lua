---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Shows its children, and lets them be hit, only inside its upright rectangle.
---@class Omnir.RectMask: Omnir.UIBehaviour
---@overload fun(): Omnir.RectMask
Omnir.RectMask = {}

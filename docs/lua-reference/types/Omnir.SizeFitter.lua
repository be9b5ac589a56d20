---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Sizes its object to the text, image or grid on it.
---@class Omnir.SizeFitter: Omnir.UIBehaviour
---@overload fun(): Omnir.SizeFitter
---@field FitWidth boolean
---@field FitHeight boolean
Omnir.SizeFitter = {}

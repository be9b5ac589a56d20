---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Gives an animated object the data that says which clips it and its variants play together.
---@class Lumora.AnimationPreview.AnimationSyncData: Omnir.Behaviour
---@field data any
---@overload fun(): Lumora.AnimationPreview.AnimationSyncData
Lumora.AnimationPreview.AnimationSyncData = {}

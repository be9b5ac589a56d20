---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The ears for spatial sounds. Without one they are heard from the world's origin.
---@class Omnir.AudioListener: Omnir.Behaviour
---@overload fun(): Omnir.AudioListener
Omnir.AudioListener = {}

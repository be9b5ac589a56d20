---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A level shared by the sources that play into it, and by the groups below it.
---@class Omnir.AudioMixerGroup: Omnir.EngineObject
---@field Silence number # (static, read-only) The level at and below which a group is silent.
---@field Path string # (read-only)
---@field Decibels number 0 leaves the sound as it is, and -6 about halves it.
Omnir.AudioMixerGroup = {}

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Something that has a place on a sequence's timeline.
---@class Omnir.SequenceItem: System.Object
---@field Type Omnir.TweenType # (read-only)
---@field StartTime number # (read-only) When it begins, in seconds from the start of its sequence.
Omnir.SequenceItem = {}

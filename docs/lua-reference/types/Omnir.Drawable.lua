---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A component that cameras draw while it is enabled. Solid ones come first; then all go by sorting layer, by sorting order, from far to near, and lastly from the oldest to the newest.
---@class Omnir.Drawable: Omnir.Behaviour
---@field SortingLayer integer The coarse place in the drawing order; higher covers lower.
---@field SortingOrder integer The place within the sorting layer; higher covers lower.
Omnir.Drawable = {}

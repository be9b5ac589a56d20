---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A drawable that has a material and takes up a box in the world.
---@class Omnir.Renderer: Omnir.Drawable
---@field SharedMaterial Omnir.Material? The material as it is, perhaps in use by others too. With none, "Sprites/Default" is drawn with.
---@field Material Omnir.Material A material of its own, copied from the shared one when first asked for. It ends batching with others.
---@field Bounds Omnir.Bounds # (read-only) The upright box in the world that holds what it draws.
---@field LocalBounds Omnir.Bounds # (read-only) The box that holds what it draws, in its object's own space.
Omnir.Renderer = {}

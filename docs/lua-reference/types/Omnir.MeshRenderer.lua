---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Draws the mesh of its object's `MeshFilter` with its material's texture.
---@class Omnir.MeshRenderer: Omnir.Renderer
---@overload fun(): Omnir.MeshRenderer
Omnir.MeshRenderer = {}

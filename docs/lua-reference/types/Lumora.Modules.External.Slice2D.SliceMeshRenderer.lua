---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Draws a sliced body as a textured mesh, and keeps a trigger collider in its shape.
---@class Lumora.Modules.External.Slice2D.SliceMeshRenderer: Lumora.Modules.External.Slice2D.SliceRendererBase
---@field renderer Omnir.MeshRenderer # (read-only)
---@field filter Omnir.MeshFilter # (read-only)
---@field slicer Lumora.Modules.External.Slice2D.BodySlicer # (read-only)
---@field collider Omnir.PolygonCollider2D # (read-only)
---@field mesh Omnir.Mesh? # (read-only) The mesh of the latest drawing, which this component owns.
---@field bounds Omnir.Bounds # (read-only) Where the texture lies in the world. It stays there when the object moves.
---@overload fun(): Lumora.Modules.External.Slice2D.SliceMeshRenderer
Lumora.Modules.External.Slice2D.SliceMeshRenderer = {}

---Gives the collider the slicer's outline and holes.
function Lumora.Modules.External.Slice2D.SliceMeshRenderer:SetCollider() end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Holds the mesh that its object's `MeshRenderer` draws.
---@class Omnir.MeshFilter: Omnir.Component
---@overload fun(): Omnir.MeshFilter
---@field SharedMesh Omnir.Mesh? The mesh as it is, perhaps in use by others too.
---@field Mesh Omnir.Mesh A mesh of its own: the one it was given, or else a copy of the shared one, or else a new one.
Omnir.MeshFilter = {}

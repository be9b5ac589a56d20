---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Triangles with positions, texture coordinates and colours. Both sides of each are drawn.
---@class Omnir.Mesh: Omnir.EngineObject
---@overload fun(): Omnir.Mesh
---@field VertexCount integer # (read-only)
---@field Vertices Sequence<Omnir.Vector3> The positions. They decide the number of vertices, so they are set first.
---@field Uv Sequence<Omnir.Vector2>
---@field Colors Sequence<Omnir.Color> The colour of each vertex; white until it is set.
---@field Triangles Sequence<integer> Three vertex indices for each triangle.
---@field Bounds Omnir.Bounds # (read-only) The box around the positions.
Omnir.Mesh = {}

function Omnir.Mesh:Clear() end

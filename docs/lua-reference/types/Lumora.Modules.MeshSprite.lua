---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Draws a texture on a regular grid, whose vertices and texture coordinates scripts may move.
---@class Lumora.Modules.MeshSprite: Omnir.Behaviour
---@field MaxVertices integer # (static, read-only) The most vertices that a grid may have.
---@field texture Omnir.Texture?
---@field meshSpriteType Lumora.Modules.MeshSprite.MeshSpriteType Whether the grid is built from the sizes when the object wakes, or taken from the arrays.
---@field row integer The vertices across, at least 2.
---@field col integer The vertices up, at least 2.
---@field width number The width in world units; a negative value means the texture's pixel width over 100.
---@field height number The height in world units; a negative value means the texture's pixel height over 100.
---@field anchor Omnir.Vector2 The point of the grid, as fractions of its size, that lies at the object's origin.
---@field vertices Sequence<Omnir.Vector3>?
---@field uvs Sequence<Omnir.Vector2>?
---@field triangles Sequence<integer>?
---@overload fun(): Lumora.Modules.MeshSprite
Lumora.Modules.MeshSprite = {}

function Lumora.Modules.MeshSprite:InitMeshData() end

---Makes a texture the material's main one; null changes nothing.
---@param texture? Omnir.Texture
function Lumora.Modules.MeshSprite:SetTexture(texture) end

---@param vertices Sequence<Omnir.Vector3>
---@param uvs Sequence<Omnir.Vector2>
---@param triangles Sequence<integer>
---@overload fun(self: Lumora.Modules.MeshSprite, row: integer, col: integer, w?: number, h?: number, anchorPoint?: Omnir.Vector2)
function Lumora.Modules.MeshSprite:SetMeshData(vertices, uvs, triangles) end

---Puts the stored arrays on the mesh afresh.
function Lumora.Modules.MeshSprite:UpdateMeshData() end

---@param vertices Sequence<Omnir.Vector3>
function Lumora.Modules.MeshSprite:SetVertices(vertices) end

---@param uvs Sequence<Omnir.Vector2>
function Lumora.Modules.MeshSprite:SetUVs(uvs) end

---@param triangles Sequence<integer>
function Lumora.Modules.MeshSprite:SetTriangles(triangles) end

---@return Sequence<Omnir.Vector3>?
function Lumora.Modules.MeshSprite:GetVertices() end

---@return Sequence<Omnir.Vector2>?
function Lumora.Modules.MeshSprite:GetUVs() end

---@return Sequence<integer>?
function Lumora.Modules.MeshSprite:GetTriangles() end

---Gives the grid another size; its texture coordinates and triangles stay.
---@param w number
---@param h number
function Lumora.Modules.MeshSprite:SetSize(w, h) end

---@param x number
---@param y number
function Lumora.Modules.MeshSprite:SetAnchor(x, y) end

---The mesh drawn: the filter's, or a new one on the filter when it has none.
---@return Omnir.Mesh
function Lumora.Modules.MeshSprite:GetMesh() end

---The material drawn with: the renderer's, or a new one on the renderer when it has none.
---@return Omnir.Material
function Lumora.Modules.MeshSprite:GetMaterial() end

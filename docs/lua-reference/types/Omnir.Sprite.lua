---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A rectangle of a texture, with a pivot and a size in the world.
---@class Omnir.Sprite: Omnir.EngineObject
---@field Texture Omnir.Texture2D # (read-only)
---@field Rect Omnir.Rect # (read-only) Its place in the texture, in pixels.
---@field Pivot Omnir.Vector2 # (read-only) In pixels from the lower-left corner of `Rect`.
---@field PixelsPerUnit number # (read-only)
---@field Border Omnir.Vector4 # (read-only) The left, bottom, right and top margins that a sliced image does not stretch, in pixels.
---@field Bounds Omnir.Bounds # (read-only) Its rectangle around the pivot, in units.
---@field UvRect Omnir.Rect # (read-only) `Rect` as fractions of the texture.
---@field VertexCount integer # (read-only)
---@field Vertices Sequence<Omnir.Vector2> # (read-only) A copy of the mesh's positions, in units from the pivot.
---@field Uv Sequence<Omnir.Vector2> # (read-only)
---@field Triangles Sequence<integer> # (read-only)
Omnir.Sprite = {}

---A sprite of a whole texture, with its pivot in the middle.
---@param texture Omnir.Texture2D
---@param pixelsPerUnit? number
---@return Omnir.Sprite
---@overload fun(texture: Omnir.Texture2D, rect: Omnir.Rect, pivot: Omnir.Vector2, pixelsPerUnit?: number, extrude?: integer, meshType?: Omnir.SpriteMeshType, border?: Omnir.Vector4): Omnir.Sprite
function Omnir.Sprite.Create(texture, pixelsPerUnit) end

---Gives it a mesh of another shape, and empties the other vertex channels.
---@param vertices Sequence<Omnir.Vector2>
---@param triangles Sequence<integer>
function Omnir.Sprite:OverrideGeometry(vertices, triangles) end

---@param channel Omnir.VertexChannel
---@return boolean
function Omnir.Sprite:HasVertexChannel(channel) end

---@param reference Omnir.Sprite
function Omnir.Sprite:InjectBoneWeights(reference) end

---Copies the bone weights, starting over at the first for as long as the target has vertices left.
---@param reference Omnir.Sprite
function Omnir.Sprite:InjectVertexBlendWeights(reference) end

---Copies positions, tangents or bone weights; other channels are left alone.
---@param reference Omnir.Sprite
---@param type integer
function Omnir.Sprite:InjectBoneVertexProperty(reference, type) end

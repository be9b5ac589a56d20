---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---One kind of data that each vertex of a sprite can carry.
---@enum Omnir.VertexChannel
Omnir.VertexChannel = {
  ---A `Vector3`.
  Position = 0,
  ---A `Vector3`.
  Normal = 1,
  ---A `Vector4`.
  Tangent = 2,
  ---A `Color32`.
  Color = 3,
  ---A `Vector2`, as are the seven that follow.
  TexCoord0 = 4,
  TexCoord1 = 5,
  TexCoord2 = 6,
  TexCoord3 = 7,
  TexCoord4 = 8,
  TexCoord5 = 9,
  TexCoord6 = 10,
  TexCoord7 = 11,
  ---A `BoneWeight`.
  BlendWeight = 12,
  ---Another name for `BlendWeight`, whose values hold the bones' indices too.
  BlendIndices = 13,
}

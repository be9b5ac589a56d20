---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---How the sprite gets its grid when its object wakes.
---@enum Lumora.Modules.MeshSprite.MeshSpriteType
Lumora.Modules.MeshSprite.MeshSpriteType = {
  ---Built from the rows, columns and sizes.
  Mesh = 0,
  ---Taken from the stored vertices, texture coordinates and triangles as they are.
  Triangles = 1,
}

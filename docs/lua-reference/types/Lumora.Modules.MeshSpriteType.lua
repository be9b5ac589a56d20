---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---How a `MeshSprite` gets its grid when its object wakes.
---@enum Lumora.Modules.MeshSpriteType
Lumora.Modules.MeshSpriteType = {
  ---Built from the rows, columns and sizes.
  Mesh = 0,
  ---Taken from the stored vertices, texture coordinates and triangles as they are.
  Triangles = 1,
}

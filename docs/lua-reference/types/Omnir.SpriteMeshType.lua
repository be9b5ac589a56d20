---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---How much of its rectangle a sprite's mesh covers.
---@enum Omnir.SpriteMeshType
Omnir.SpriteMeshType = {
  FullRect = 0,
  ---Leaves out the margins that are transparent when the sprite is made, which saves drawing them.
  Tight = 1,
}

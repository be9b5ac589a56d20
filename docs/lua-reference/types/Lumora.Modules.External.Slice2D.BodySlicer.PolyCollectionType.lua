---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A set operation on subject A and clip polygon B; only the union and A minus B give pieces.
---@enum Lumora.Modules.External.Slice2D.BodySlicer.PolyCollectionType
Lumora.Modules.External.Slice2D.BodySlicer.PolyCollectionType = {
  AANDB = 0,
  AUNIONB = 1,
  ASUBB = 2,
  BSUBA = 3,
}

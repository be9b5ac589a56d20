---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---What a ray has hit.
---@enum Lumora.Modules.External.Fluvia.FvRayCastHitType
Lumora.Modules.External.Fluvia.FvRayCastHitType = {
  FvFixture = 0,
  FvParticle = 1,
}

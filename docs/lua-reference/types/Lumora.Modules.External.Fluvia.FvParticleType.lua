---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The kinds of liquid that a particle's user data tells apart.
---@enum Lumora.Modules.External.Fluvia.FvParticleType
Lumora.Modules.External.Fluvia.FvParticleType = {
  Normal = 0,
  Dirty = 1,
  Acid = 2,
}

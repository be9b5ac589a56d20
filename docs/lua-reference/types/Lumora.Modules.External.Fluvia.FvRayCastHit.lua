---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Where a ray met a fixture of a body, or a particle of a system; the body or system is the parent.
---@class Lumora.Modules.External.Fluvia.FvRayCastHit: System.Object
---@overload fun(): Lumora.Modules.External.Fluvia.FvRayCastHit
---@overload fun(WhatDidIHit: Lumora.Modules.External.Fluvia.FvRayCastHitType, ParentIndex: integer, Position: Omnir.Vector3, Normal: Omnir.Vector3, Index: integer, Fraction: number): Lumora.Modules.External.Fluvia.FvRayCastHit
---@field WhatDidIHit Lumora.Modules.External.Fluvia.FvRayCastHitType # (read-only)
---@field ParentIndex integer # (read-only)
---@field Position Omnir.Vector3 # (read-only)
---@field Normal Omnir.Vector3 # (read-only)
---@field Index integer # (read-only)
---@field Fraction number # (read-only)
Lumora.Modules.External.Fluvia.FvRayCastHit = {}

---@param other Lumora.Modules.External.Fluvia.FvRayCastHit
---@return boolean
---@overload fun(self: Lumora.Modules.External.Fluvia.FvRayCastHit, obj?: any): boolean
function Lumora.Modules.External.Fluvia.FvRayCastHit:Equals(other) end

---@return Lumora.Modules.External.Fluvia.FvRayCastHitType
---@return integer
---@return Omnir.Vector3
---@return Omnir.Vector3
---@return integer
---@return number
function Lumora.Modules.External.Fluvia.FvRayCastHit:Deconstruct() end

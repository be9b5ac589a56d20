---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Two fixtures that touch, or that parted in this step. The normal points from A to B.
---@class Lumora.Modules.External.Fluvia.FvContactFixFix: System.Object
---@overload fun(): Lumora.Modules.External.Fluvia.FvContactFixFix
---@overload fun(BodyAIndex: integer, FixtureAIndex: integer, BodyBIndex: integer, FixtureBIndex: integer, ManifoldPoint1: Omnir.Vector3, ManifoldPoint2: Omnir.Vector3, Normal: Omnir.Vector3, IsTouching: boolean): Lumora.Modules.External.Fluvia.FvContactFixFix
---@field BodyAIndex integer # (read-only)
---@field FixtureAIndex integer # (read-only)
---@field BodyBIndex integer # (read-only)
---@field FixtureBIndex integer # (read-only)
---@field ManifoldPoint1 Omnir.Vector3 # (read-only)
---@field ManifoldPoint2 Omnir.Vector3 # (read-only)
---@field Normal Omnir.Vector3 # (read-only)
---@field IsTouching boolean # (read-only)
Lumora.Modules.External.Fluvia.FvContactFixFix = {}

---@param other Lumora.Modules.External.Fluvia.FvContactFixFix
---@return boolean
---@overload fun(self: Lumora.Modules.External.Fluvia.FvContactFixFix, obj?: any): boolean
function Lumora.Modules.External.Fluvia.FvContactFixFix:Equals(other) end

---@return integer
---@return integer
---@return integer
---@return integer
---@return Omnir.Vector3
---@return Omnir.Vector3
---@return Omnir.Vector3
---@return boolean
function Lumora.Modules.External.Fluvia.FvContactFixFix:Deconstruct() end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The 3D physics of the running engine.
---@class Omnir.Physics
Omnir.Physics = {}

---@param a integer
---@param b integer
---@param ignore? boolean
function Omnir.Physics.IgnoreLayerCollision(a, b, ignore) end

---@param a integer
---@param b integer
---@return boolean
function Omnir.Physics.GetIgnoreLayerCollision(a, b) end

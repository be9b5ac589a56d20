---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The 2D physics of the running engine.
---@class Omnir.Physics2D
Omnir.Physics2D = {}

---@param a integer
---@param b integer
---@param ignore? boolean
function Omnir.Physics2D.IgnoreLayerCollision(a, b, ignore) end

---@param a integer
---@param b integer
---@return boolean
function Omnir.Physics2D.GetIgnoreLayerCollision(a, b) end

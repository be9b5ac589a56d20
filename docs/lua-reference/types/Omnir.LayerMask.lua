---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A set of the 32 layers, one bit each.
---@class Omnir.LayerMask: System.Object
---@field LayerCount integer # (static, read-only)
---@field DefaultLayer integer # (static, read-only)
---@field IgnoreRaycastLayer integer # (static, read-only)
---@field WaterLayer integer # (static, read-only)
---@field UILayer integer # (static, read-only)
---@field Value integer
---@overload fun(): Omnir.LayerMask
---@overload fun(value: integer): Omnir.LayerMask
---@field Everything Omnir.LayerMask # (static, read-only)
Omnir.LayerMask = {}

---The number of the layer of that name, or -1.
---@param name string
---@return integer
function Omnir.LayerMask.NameToLayer(name) end

---The name of a layer; empty when it has none.
---@param layer integer
---@return string
function Omnir.LayerMask.LayerToName(layer) end

---The mask of the named layers; an unknown name adds nothing.
---@param ... string
---@return integer
function Omnir.LayerMask.GetMask(...) end

---@param layer integer
---@return boolean
function Omnir.LayerMask:Contains(layer) end

---@param other Omnir.LayerMask
---@return boolean
---@overload fun(self: Omnir.LayerMask, obj?: any): boolean
function Omnir.LayerMask:Equals(other) end

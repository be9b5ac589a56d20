---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Casts rays into the 3D colliders, from the pointer through the main camera or from any point.
---@class Lumora.Framework.Tools.PhysicsTool
Lumora.Framework.Tools.PhysicsTool = {}

---@param beginPos Omnir.Vector3
---@param endPos Omnir.Vector3
---@return boolean
---@return Omnir.RaycastHit
function Lumora.Framework.Tools.PhysicsTool.Linecast(beginPos, endPos) end

---What the pointer's ray meets first on one layer, given by its number.
---@param distance integer
---@param layer integer
---@return Omnir.RaycastHit?
function Lumora.Framework.Tools.PhysicsTool.RayCastLayer(distance, layer) end

---What the pointer's ray meets first on the layers of a mask.
---@param distance integer
---@param layer integer
---@return Omnir.RaycastHit?
function Lumora.Framework.Tools.PhysicsTool.RayCastLayers(distance, layer) end

---Draws the ray as a red line for a while, and casts it against one layer.
---@param origin Omnir.Vector3
---@param drection Omnir.Vector3
---@param distance integer
---@param layer integer
---@return Omnir.RaycastHit?
function Lumora.Framework.Tools.PhysicsTool.LineCastLayer(origin, drection, distance, layer) end

---@param origin Omnir.Vector3
---@param drection Omnir.Vector3
---@param distance integer
---@param layer integer
---@return Omnir.RaycastHit?
function Lumora.Framework.Tools.PhysicsTool.LineCastLayers(origin, drection, distance, layer) end

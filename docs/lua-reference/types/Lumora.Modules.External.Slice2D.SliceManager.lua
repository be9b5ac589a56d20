---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Knows the scene's slicers by layer, and hands cuts to them.
---@class Lumora.Modules.External.Slice2D.SliceManager: Omnir.Behaviour
---@field isDebug boolean Shows each cut as a gizmo.
---@overload fun(): Lumora.Modules.External.Slice2D.SliceManager
Lumora.Modules.External.Slice2D.SliceManager = {}

---Cuts every slicer on the layers of a mask with a polygon in world space; true if any was rebuilt.
---@param clip Sequence<Omnir.Vector3>
---@param masks integer
---@return boolean
---@overload fun(self: Lumora.Modules.External.Slice2D.SliceManager, clip: Sequence<Omnir.Vector3>, mask: string): boolean
function Lumora.Modules.External.Slice2D.SliceManager:Slice(clip, masks) end

---Registers a slicer under a layer's name, once.
---@param mask string
---@param slicer Lumora.Modules.External.Slice2D.BodySlicer
function Lumora.Modules.External.Slice2D.SliceManager:AddSlicer(mask, slicer) end

---Has a slicer removed at the end of the next pass over its layer.
---@param mask string
---@param slicer Lumora.Modules.External.Slice2D.BodySlicer
function Lumora.Modules.External.Slice2D.SliceManager:AddRemoveSlicer(mask, slicer) end

---Forgets every slicer.
function Lumora.Modules.External.Slice2D.SliceManager:ClearSlicer() end

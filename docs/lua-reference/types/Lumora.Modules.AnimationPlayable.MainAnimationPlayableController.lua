---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Plays a named layer on its object and on the variants below it at once, as their sync data says. Call `Init`, then `CreatePlayableGraph`, then `Play` as often as needed.
---@class Lumora.Modules.AnimationPlayable.MainAnimationPlayableController: Lumora.Modules.AnimationPlayable.AnimationPlayableController
---@field animData any
---@field subPlayableControllers Sequence<Lumora.Modules.AnimationPlayable.AnimationPlayableController> # (read-only) One for each animated object below whose name holds "Variant".
---@overload fun(): Lumora.Modules.AnimationPlayable.MainAnimationPlayableController
Lumora.Modules.AnimationPlayable.MainAnimationPlayableController = {}

function Lumora.Modules.AnimationPlayable.MainAnimationPlayableController:Init() end

function Lumora.Modules.AnimationPlayable.MainAnimationPlayableController:InitAnimData() end

function Lumora.Modules.AnimationPlayable.MainAnimationPlayableController:InitSubPlayableControllers() end

---Tells each controller its clips and layers from the sync data.
function Lumora.Modules.AnimationPlayable.MainAnimationPlayableController:InitAnimKeyDic() end

function Lumora.Modules.AnimationPlayable.MainAnimationPlayableController:ClearAnimKeyDic() end

function Lumora.Modules.AnimationPlayable.MainAnimationPlayableController:ClearSubPlayableControllers() end

---Plays a layer from its start; false when there is no such layer.
---@param layerName string
---@return boolean
function Lumora.Modules.AnimationPlayable.MainAnimationPlayableController:Play(layerName) end

---@param layerName string
---@return string
function Lumora.Modules.AnimationPlayable.MainAnimationPlayableController:GetClipNameByLayerName(layerName) end

---The first layer that plays a clip, or null.
---@param clipName string
---@return string?
function Lumora.Modules.AnimationPlayable.MainAnimationPlayableController:GetLayerNameByClipName(clipName) end

---@return string?
function Lumora.Modules.AnimationPlayable.MainAnimationPlayableController:GetDefaultAnimationLayerName() end

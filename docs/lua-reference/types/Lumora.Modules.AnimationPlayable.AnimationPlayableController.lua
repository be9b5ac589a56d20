---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Drives its object's animator through a playable graph, one clip at a time.
---@class Lumora.Modules.AnimationPlayable.AnimationPlayableController: Omnir.Behaviour
---@field anim Omnir.Animator # (read-only)
---@field graph Omnir.PlayableGraph? # (read-only) The graph, from `CreatePlayableGraph` on.
---@field playAnimationPlayable any # (read-only)
---@field animKeyDic table<string, string> # (read-only) The address of each clip, by the clip's name.
---@field animNameDic table<string, string> # (read-only) The name of each layer's clip, by the layer's name.
---@field animationClipsArray Sequence<Omnir.AnimationClip> # (read-only) The clips loaded so far, in that order.
---@overload fun(): Lumora.Modules.AnimationPlayable.AnimationPlayableController
Lumora.Modules.AnimationPlayable.AnimationPlayableController = {}

---Makes the graph, in place of an earlier one, and plays it.
function Lumora.Modules.AnimationPlayable.AnimationPlayableController:CreatePlayableGraph() end

---Plays a clip from its start; nothing happens before there is a graph.
---@param clipName string
function Lumora.Modules.AnimationPlayable.AnimationPlayableController:PlayClipAnimation(clipName) end

---@return Omnir.AnimationClip?
function Lumora.Modules.AnimationPlayable.AnimationPlayableController:getCurrentRunClip() end

function Lumora.Modules.AnimationPlayable.AnimationPlayableController:RemoveGraph() end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Plays the states of a controller on its object and those below it, unless a playable graph has taken over.
---@class Omnir.Animator: Omnir.Behaviour
---@overload fun(): Omnir.Animator
---@field Controller Omnir.AnimatorController? Setting it puts every layer in its first state.
---@field Speed number How fast the states play; 1 is normal, and 0 holds the pose.
---@field LayerCount integer # (read-only)
Omnir.Animator = {}

---Jumps to a state, at a share of its length. Layer -1 is the first that has such a state.
---@param stateName string
---@param layer? integer
---@param normalizedTime? number
function Omnir.Animator:Play(stateName, layer, normalizedTime) end

---Fades into a state. Layer -1 is the first that has such a state.
---@param stateName string
---@param seconds number
---@param layer? integer
function Omnir.Animator:CrossFade(stateName, seconds, layer) end

---@param stateName string
---@return boolean
function Omnir.Animator:HasState(stateName) end

---@param layer? integer
---@return Omnir.AnimatorStateInfo
function Omnir.Animator:GetCurrentStateInfo(layer) end

---The clips that a layer is playing, the newest first; none for a layer that does not exist.
---@param layer? integer
---@return Sequence<Omnir.AnimatorClipInfo>
function Omnir.Animator:GetCurrentClipInfo(layer) end

---@param layer integer
---@return number
function Omnir.Animator:GetLayerWeight(layer) end

---@param layer integer
---@param weight number
function Omnir.Animator:SetLayerWeight(layer, weight) end

---The clips that its playable controller has loaded or, without one, those of its states.
---@return Sequence<Omnir.AnimationClip>?
function Omnir.Animator:GetClips() end

---A clip's length in seconds; 0 when there is none of that name.
---@param name string
---@return number
function Omnir.Animator:GetAnimationLenghtByName(name) end

---@param clipName string
---@return Omnir.AnimationClip?
---@overload fun(self: Omnir.Animator, clipName: string, layerIndex: integer): Omnir.AnimationClip?
function Omnir.Animator:GetClip(clipName) end

---@param layerIndex integer
---@return Sequence<Omnir.AnimatorClipInfo>
function Omnir.Animator:GetAnimatorClipInfos(layerIndex) end

---@param animationName string
---@param layerIndex? integer
---@return boolean
function Omnir.Animator:IsPlayAnimation(animationName, layerIndex) end

---Holds a state at a share of its length.
---@param stateName string
---@param progress number
---@param layer? integer
function Omnir.Animator:GotoAndStop(stateName, progress, layer) end

---Plays a state from a share of its length.
---@param stateName string
---@param progress number
---@param layer? integer
---@param speed? number
function Omnir.Animator:GotoAndPlay(stateName, progress, layer, speed) end

---@return Lumora.Modules.AnimationPlayable.MainAnimationPlayableController
function Omnir.Animator:AddAnimationPlayableController() end

---@return Lumora.Modules.AnimationPlayable.MainAnimationPlayableController?
function Omnir.Animator:GetAnimationPlayableController() end

function Omnir.Animator:InitGraph() end

---Plays the graphs of the object and of its variants.
function Omnir.Animator:GraphPlay() end

---Stops the graphs of the object and of its variants.
function Omnir.Animator:GraphStop() end

---Has a clip call the method of a name at a time, unless it does so already.
---@param clipName string
---@param functionName string
---@param time? number
---@param stringParameter? string
---@overload fun(self: Omnir.Animator, clipName: string, time: number, action: fun(), times?: integer, overwriteAction?: boolean): Lumora.Modules.Animators.AnimationEventListener
---@overload fun(self: Omnir.Animator, clipName: string, time: number, action: fun(obj: string), stringParameter: string, times?: integer, overwriteAction?: boolean): Lumora.Modules.Animators.AnimationEventListener
function Omnir.Animator:AddAnimationEvent(clipName, functionName, time, stringParameter) end

---@param clipName string
---@param action fun()
---@param times? integer
---@param overwriteAction? boolean
---@return Lumora.Modules.Animators.AnimationEventListener
---@overload fun(self: Omnir.Animator, clipName: string, action: fun(obj: string), stringParameter: string, times?: integer, overwriteAction?: boolean): Lumora.Modules.Animators.AnimationEventListener
function Omnir.Animator:AddAnimationStartEvent(clipName, action, times, overwriteAction) end

---@param clipName string
---@param action fun()
---@param times? integer
---@param overwriteAction? boolean
---@return Lumora.Modules.Animators.AnimationEventListener
---@overload fun(self: Omnir.Animator, clipName: string, action: fun(obj: string), stringParameter: string, times?: integer, overwriteAction?: boolean): Lumora.Modules.Animators.AnimationEventListener
function Omnir.Animator:AddAnimationEndEvent(clipName, action, times, overwriteAction) end

---The object's listener, added when missing, with its count set anew.
---@param times integer
---@return Lumora.Modules.Animators.AnimationEventListener
function Omnir.Animator:GetListener(times) end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---What scripts do with an animator: find clips, jump, hang callbacks on clips, and run playable graphs.
---@class Lumora.Modules.Animators.AnimatorExtension
Lumora.Modules.Animators.AnimatorExtension = {}

---The clips that its playable controller has loaded or, without one, those of its states.
---@param animator Omnir.Animator
---@return Sequence<Omnir.AnimationClip>?
function Lumora.Modules.Animators.AnimatorExtension.GetClips(animator) end

---A clip's length in seconds; 0 when there is none of that name.
---@param animator Omnir.Animator
---@param name string
---@return number
function Lumora.Modules.Animators.AnimatorExtension.GetAnimationLenghtByName(animator, name) end

---@param animator Omnir.Animator
---@param clipName string
---@return Omnir.AnimationClip?
---@overload fun(animator: Omnir.Animator, clipName: string, layerIndex: integer): Omnir.AnimationClip?
function Lumora.Modules.Animators.AnimatorExtension.GetClip(animator, clipName) end

---@param animator Omnir.Animator
---@param layerIndex integer
---@return Sequence<Omnir.AnimatorClipInfo>
function Lumora.Modules.Animators.AnimatorExtension.GetAnimatorClipInfos(animator, layerIndex) end

---@param animator Omnir.Animator
---@param animationName string
---@param layerIndex? integer
---@return boolean
function Lumora.Modules.Animators.AnimatorExtension.IsPlayAnimation(animator, animationName, layerIndex) end

---Holds a state at a share of its length.
---@param animator Omnir.Animator
---@param stateName string
---@param progress number
---@param layer? integer
function Lumora.Modules.Animators.AnimatorExtension.GotoAndStop(animator, stateName, progress, layer) end

---Plays a state from a share of its length.
---@param animator Omnir.Animator
---@param stateName string
---@param progress number
---@param layer? integer
---@param speed? number
function Lumora.Modules.Animators.AnimatorExtension.GotoAndPlay(animator, stateName, progress, layer, speed) end

---@param animator Omnir.Animator
---@return Lumora.Modules.AnimationPlayable.MainAnimationPlayableController
function Lumora.Modules.Animators.AnimatorExtension.AddAnimationPlayableController(animator) end

---@param animator Omnir.Animator
---@return Lumora.Modules.AnimationPlayable.MainAnimationPlayableController?
function Lumora.Modules.Animators.AnimatorExtension.GetAnimationPlayableController(animator) end

---@param animator Omnir.Animator
function Lumora.Modules.Animators.AnimatorExtension.InitGraph(animator) end

---Plays the graphs of the object and of its variants.
---@param animator Omnir.Animator
function Lumora.Modules.Animators.AnimatorExtension.GraphPlay(animator) end

---Stops the graphs of the object and of its variants.
---@param animator Omnir.Animator
function Lumora.Modules.Animators.AnimatorExtension.GraphStop(animator) end

---Has a clip call the method of a name at a time, unless it does so already.
---@param animator Omnir.Animator
---@param clipName string
---@param functionName string
---@param time? number
---@param stringParameter? string
---@overload fun(animator: Omnir.Animator, clipName: string, time: number, action: fun(), times?: integer, overwriteAction?: boolean): Lumora.Modules.Animators.AnimationEventListener
---@overload fun(animator: Omnir.Animator, clipName: string, time: number, action: fun(obj: string), stringParameter: string, times?: integer, overwriteAction?: boolean): Lumora.Modules.Animators.AnimationEventListener
function Lumora.Modules.Animators.AnimatorExtension.AddAnimationEvent(animator, clipName, functionName, time, stringParameter) end

---@param animator Omnir.Animator
---@param clipName string
---@param action fun()
---@param times? integer
---@param overwriteAction? boolean
---@return Lumora.Modules.Animators.AnimationEventListener
---@overload fun(animator: Omnir.Animator, clipName: string, action: fun(obj: string), stringParameter: string, times?: integer, overwriteAction?: boolean): Lumora.Modules.Animators.AnimationEventListener
function Lumora.Modules.Animators.AnimatorExtension.AddAnimationStartEvent(animator, clipName, action, times, overwriteAction) end

---@param animator Omnir.Animator
---@param clipName string
---@param action fun()
---@param times? integer
---@param overwriteAction? boolean
---@return Lumora.Modules.Animators.AnimationEventListener
---@overload fun(animator: Omnir.Animator, clipName: string, action: fun(obj: string), stringParameter: string, times?: integer, overwriteAction?: boolean): Lumora.Modules.Animators.AnimationEventListener
function Lumora.Modules.Animators.AnimatorExtension.AddAnimationEndEvent(animator, clipName, action, times, overwriteAction) end

---The object's listener, added when missing, with its count set anew.
---@param animator Omnir.Animator
---@param times integer
---@return Lumora.Modules.Animators.AnimationEventListener
function Lumora.Modules.Animators.AnimatorExtension.GetListener(animator, times) end

---@param clip Omnir.AnimationClip
---@param eventInTime number
---@param eventName string
---@return boolean
function Lumora.Modules.Animators.AnimatorExtension.hasEventInClipNameAndTime(clip, eventInTime, eventName) end

---Removes every event of a clip.
---@param animationClip? Omnir.AnimationClip
function Lumora.Modules.Animators.AnimatorExtension.UnSubscription(animationClip) end

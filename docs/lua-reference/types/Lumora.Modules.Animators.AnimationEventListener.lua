---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Turns the clip events that `AnimatorExtension` adds into an object's callbacks.
---@class Lumora.Modules.Animators.AnimationEventListener: Omnir.Behaviour
---@field clips Sequence<Omnir.AnimationClip> # (static, read-only) Every clip that was given an event. They lose all their events when a scene is unloaded.
---@field Action (fun())?
---@field StringAction (fun(obj: string))?
---@field Times integer How many more runs there are before the listener removes itself; 0 or less for no limit.
---@field ClipNames Sequence<string> For scripts to keep names in.
---@overload fun(): Lumora.Modules.Animators.AnimationEventListener
Lumora.Modules.Animators.AnimationEventListener = {}

---Receives the plain clip events.
function Lumora.Modules.Animators.AnimationEventListener:DoAction() end

---Receives the clip events whose text is an `AnimationInfo` naming one of this object's clips.
---@param stringParameter string
function Lumora.Modules.Animators.AnimationEventListener:DoStringAction(stringParameter) end

---Counts a run.
function Lumora.Modules.Animators.AnimationEventListener:CheckTimes() end

---Makes the next run the last.
function Lumora.Modules.Animators.AnimationEventListener:Once() end

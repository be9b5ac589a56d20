---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Holds callbacks on many points of an object's clips, which can be added and removed one by one.
---@class Lumora.Modules.Animators.AnimEventListener: Omnir.Behaviour
---@overload fun(): Lumora.Modules.Animators.AnimEventListener
Lumora.Modules.Animators.AnimEventListener = {}

---An object's listener, added when it has none.
---@param go? Omnir.SceneObject
---@return Lumora.Modules.Animators.AnimEventListener?
function Lumora.Modules.Animators.AnimEventListener.Get(go) end

---Calls back when a clip passes a time, in seconds; false when the object has no such clip.
---@param animName string
---@param time number
---@param callback fun()
---@return boolean
function Lumora.Modules.Animators.AnimEventListener:AddEvent1(animName, time, callback) end

---Calls back with an object when a clip passes a time; false when the object has no such clip.
---@param animName string
---@param time number
---@param callback fun(arg0?: any)
---@param arg0? any
---@return boolean
function Lumora.Modules.Animators.AnimEventListener:AddEvent2(animName, time, callback, arg0) end

---Puts the event on the clip, unless it is there from before, and stores its entry.
---@param animName string
---@param animEventName string
---@param time number
---@param eventParam any
---@return boolean
function Lumora.Modules.Animators.AnimEventListener:_AddEvent(animName, animEventName, time, eventParam) end

---@param animName string
---@param time number
---@param arg0? any
---@return string
function Lumora.Modules.Animators.AnimEventListener:GetAnimEventName(animName, time, arg0) end

---Receives the clip events.
---@param animEvent? Omnir.AnimationEvent
function Lumora.Modules.Animators.AnimEventListener:OnAnimEvent(animEvent) end

---Removes every callback on a clip.
---@param animName string
---@overload fun(self: Lumora.Modules.Animators.AnimEventListener, animName: string, time: number)
function Lumora.Modules.Animators.AnimEventListener:RemoveEvent(animName) end

---Drops every callback; the entries stay.
function Lumora.Modules.Animators.AnimEventListener:ClearEventsMap() end

function Lumora.Modules.Animators.AnimEventListener:Print() end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Curves that move, colour and switch an object and those below it, and events along the way.
---@class Omnir.AnimationClip: Omnir.EngineObject
---@overload fun(name: string): Omnir.AnimationClip
---@field Length number The length in seconds; it grows to hold every curve that is set.
---@field IsLooping boolean
---@field Events Sequence<Omnir.AnimationEvent> A copy of the events, in order of time. They belong to the clip, so every object that plays it raises them.
Omnir.AnimationClip = {}

---@param animationEvent Omnir.AnimationEvent
function Omnir.AnimationClip:AddEvent(animationEvent) end

---@param path string
---@param property Omnir.AnimatedProperty
---@param curve Omnir.AnimationCurve
function Omnir.AnimationClip:SetCurve(path, property, curve) end

---Shows a sprite on an object from a time on.
---@param path string
---@param time number
---@param sprite? Omnir.Sprite
function Omnir.AnimationClip:AddSpriteKey(path, time, sprite) end

---Removes every event of a clip.
function Omnir.AnimationClip:UnSubscription() end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A change over time. All that it shows follows from one number, its position, so playing, rewinding, jumping and running inside a sequence are the same thing. See `TweenSettings` and `TweenControl`.
---@class Omnir.Tween: Omnir.SequenceItem
---@field Id any A text or number by which `Tweens` finds it.
---@field Target any What it changes. Tweens can be found by their target, and end silently once that is destroyed.
---@field TimeScale number How fast it runs; 1 is normal.
---@field Duration number # (read-only) The length of one loop, in seconds.
---@field Position number # (read-only) The seconds played, over all loops and without the delay.
---@field CompletedLoops integer # (read-only)
---@field IsComplete boolean # (read-only)
---@field IsBackwards boolean # (read-only)
Omnir.Tween = {}

---Whether there is a tween and it has not been killed.
---@return boolean
function Omnir.Tween:IsActive() end

---@return boolean
function Omnir.Tween:IsPlaying() end

---@return Omnir.Tween
function Omnir.Tween:Play() end

---@return Omnir.Tween
function Omnir.Tween:Pause() end

---@return Omnir.Tween
function Omnir.Tween:TogglePause() end

---@return Omnir.Tween
function Omnir.Tween:PlayForward() end

---@return Omnir.Tween
function Omnir.Tween:PlayBackwards() end

---Goes on in the other direction.
---@return Omnir.Tween
function Omnir.Tween:Flip() end

---Jumps back to the start and pauses there.
---@return Omnir.Tween
function Omnir.Tween:Rewind() end

---@return Omnir.Tween
function Omnir.Tween:Restart() end

---Jumps to a position, in seconds over all loops, without calling the callbacks on the way.
---@param position number
---@param andPlay? boolean
---@return Omnir.Tween
function Omnir.Tween:Goto(position, andPlay) end

---Jumps to the end, calling the callbacks. A tween that loops for ever has none, and is left alone.
function Omnir.Tween:Complete() end

---Ends the tween for good, where it stands or at its end.
---@param complete? boolean
function Omnir.Tween:Kill(complete) end

---For a routine to yield: waits until the tween has played to its end or been killed.
---@return Omnir.WaitInstruction
function Omnir.Tween:WaitForCompletion() end

---@param ease Omnir.Ease
---@return Omnir.Tween
---@overload fun(self: Omnir.Tween, ease: fun(share: number): number): Omnir.Tween
---@overload fun(self: Omnir.Tween, curve: Omnir.AnimationCurve): Omnir.Tween
function Omnir.Tween:SetEase(ease) end

---@param loops integer
---@param loopType? Omnir.LoopType
---@return Omnir.Tween
function Omnir.Tween:SetLoops(loops, loopType) end

---@param seconds number
---@return Omnir.Tween
function Omnir.Tween:SetDelay(seconds) end

---@param id? any
---@return Omnir.Tween
function Omnir.Tween:SetId(id) end

---@param target? any
---@return Omnir.Tween
function Omnir.Tween:SetTarget(target) end

---Has the tween killed once an object is destroyed; null undoes that.
---@param link? Omnir.EngineObject
---@return Omnir.Tween
function Omnir.Tween:SetLink(link) end

---Chooses whether it is killed at its end. One that is not can be restarted or played backwards.
---@param autoKill? boolean
---@return Omnir.Tween
function Omnir.Tween:SetAutoKill(autoKill) end

---@param updateType Omnir.UpdateType
---@param ignoreTimeScale? boolean
---@return Omnir.Tween
function Omnir.Tween:SetUpdate(updateType, ignoreTimeScale) end

---Takes the end value as a change, to be added to the start value.
---@param isRelative? boolean
---@return Omnir.Tween
function Omnir.Tween:SetRelative(isRelative) end

---Runs from the given value to the present one instead, and jumps there at once.
---@return Omnir.Tween
function Omnir.Tween:From() end

---Applies a shared set of settings.
---@param parameters Omnir.TweenParameters
---@return Omnir.Tween
function Omnir.Tween:SetAs(parameters) end

---Called once, when the delay is over and the tween first moves.
---@param callback? fun()
---@return Omnir.Tween
function Omnir.Tween:OnStart(callback) end

---Called when it starts, and whenever it goes on after a pause.
---@param callback? fun()
---@return Omnir.Tween
function Omnir.Tween:OnPlay(callback) end

---@param callback? fun()
---@return Omnir.Tween
function Omnir.Tween:OnPause(callback) end

---@param callback? fun()
---@return Omnir.Tween
function Omnir.Tween:OnUpdate(callback) end

---@param callback? fun()
---@return Omnir.Tween
function Omnir.Tween:OnLoopComplete(callback) end

---Called when the last loop has ended.
---@param callback? fun()
---@return Omnir.Tween
function Omnir.Tween:OnComplete(callback) end

---Called when it is back at its start.
---@param callback? fun()
---@return Omnir.Tween
function Omnir.Tween:OnRewind(callback) end

---@param callback? fun()
---@return Omnir.Tween
function Omnir.Tween:OnKill(callback) end

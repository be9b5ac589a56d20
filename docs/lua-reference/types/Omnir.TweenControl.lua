---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Plays, stops and moves a tween. A killed one, and one inside a sequence, ignores all of it.
---@class Omnir.TweenControl
Omnir.TweenControl = {}

---Whether there is a tween and it has not been killed.
---@param tween? Omnir.Tween
---@return boolean
function Omnir.TweenControl.IsActive(tween) end

---@param tween? Omnir.Tween
---@return boolean
function Omnir.TweenControl.IsPlaying(tween) end

---@param tween Omnir.Tween
---@return Omnir.Tween
function Omnir.TweenControl.Play(tween) end

---@param tween Omnir.Tween
---@return Omnir.Tween
function Omnir.TweenControl.Pause(tween) end

---@param tween Omnir.Tween
---@return Omnir.Tween
function Omnir.TweenControl.TogglePause(tween) end

---@param tween Omnir.Tween
---@return Omnir.Tween
function Omnir.TweenControl.PlayForward(tween) end

---@param tween Omnir.Tween
---@return Omnir.Tween
function Omnir.TweenControl.PlayBackwards(tween) end

---Goes on in the other direction.
---@param tween Omnir.Tween
---@return Omnir.Tween
function Omnir.TweenControl.Flip(tween) end

---Jumps back to the start and pauses there.
---@param tween Omnir.Tween
---@return Omnir.Tween
function Omnir.TweenControl.Rewind(tween) end

---@param tween Omnir.Tween
---@return Omnir.Tween
function Omnir.TweenControl.Restart(tween) end

---Jumps to a position, in seconds over all loops, without calling the callbacks on the way.
---@param tween Omnir.Tween
---@param position number
---@param andPlay? boolean
---@return Omnir.Tween
function Omnir.TweenControl.Goto(tween, position, andPlay) end

---Jumps to the end, calling the callbacks. A tween that loops for ever has none, and is left alone.
---@param tween Omnir.Tween
function Omnir.TweenControl.Complete(tween) end

---Ends the tween for good, where it stands or at its end.
---@param tween? Omnir.Tween
---@param complete? boolean
function Omnir.TweenControl.Kill(tween, complete) end

---For a routine to yield: waits until the tween has played to its end or been killed.
---@param tween Omnir.Tween
---@return Omnir.WaitInstruction
function Omnir.TweenControl.WaitForCompletion(tween) end

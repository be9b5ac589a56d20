---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Sets a tween up. Each method gives the tween back, so that calls chain.
---@class Omnir.TweenSettings
Omnir.TweenSettings = {}

---@param tween Omnir.Tween
---@param ease Omnir.Ease
---@return Omnir.Tween
---@overload fun(tween: Omnir.Tween, ease: fun(share: number): number): Omnir.Tween
---@overload fun(tween: Omnir.Tween, curve: Omnir.AnimationCurve): Omnir.Tween
function Omnir.TweenSettings.SetEase(tween, ease) end

---@param tween Omnir.Tween
---@param loops integer
---@param loopType? Omnir.LoopType
---@return Omnir.Tween
function Omnir.TweenSettings.SetLoops(tween, loops, loopType) end

---@param tween Omnir.Tween
---@param seconds number
---@return Omnir.Tween
function Omnir.TweenSettings.SetDelay(tween, seconds) end

---@param tween Omnir.Tween
---@param id? any
---@return Omnir.Tween
function Omnir.TweenSettings.SetId(tween, id) end

---@param tween Omnir.Tween
---@param target? any
---@return Omnir.Tween
function Omnir.TweenSettings.SetTarget(tween, target) end

---Has the tween killed once an object is destroyed; null undoes that.
---@param tween Omnir.Tween
---@param link? Omnir.EngineObject
---@return Omnir.Tween
function Omnir.TweenSettings.SetLink(tween, link) end

---Chooses whether it is killed at its end. One that is not can be restarted or played backwards.
---@param tween Omnir.Tween
---@param autoKill? boolean
---@return Omnir.Tween
function Omnir.TweenSettings.SetAutoKill(tween, autoKill) end

---@param tween Omnir.Tween
---@param updateType Omnir.UpdateType
---@param ignoreTimeScale? boolean
---@return Omnir.Tween
function Omnir.TweenSettings.SetUpdate(tween, updateType, ignoreTimeScale) end

---Takes the end value as a change, to be added to the start value.
---@param tween Omnir.Tween
---@param isRelative? boolean
---@return Omnir.Tween
function Omnir.TweenSettings.SetRelative(tween, isRelative) end

---Runs from the given value to the present one instead, and jumps there at once.
---@param tween Omnir.Tween
---@return Omnir.Tween
function Omnir.TweenSettings.From(tween) end

---Applies a shared set of settings.
---@param tween Omnir.Tween
---@param parameters Omnir.TweenParameters
---@return Omnir.Tween
function Omnir.TweenSettings.SetAs(tween, parameters) end

---Called once, when the delay is over and the tween first moves.
---@param tween Omnir.Tween
---@param callback? fun()
---@return Omnir.Tween
function Omnir.TweenSettings.OnStart(tween, callback) end

---Called when it starts, and whenever it goes on after a pause.
---@param tween Omnir.Tween
---@param callback? fun()
---@return Omnir.Tween
function Omnir.TweenSettings.OnPlay(tween, callback) end

---@param tween Omnir.Tween
---@param callback? fun()
---@return Omnir.Tween
function Omnir.TweenSettings.OnPause(tween, callback) end

---@param tween Omnir.Tween
---@param callback? fun()
---@return Omnir.Tween
function Omnir.TweenSettings.OnUpdate(tween, callback) end

---@param tween Omnir.Tween
---@param callback? fun()
---@return Omnir.Tween
function Omnir.TweenSettings.OnLoopComplete(tween, callback) end

---Called when the last loop has ended.
---@param tween Omnir.Tween
---@param callback? fun()
---@return Omnir.Tween
function Omnir.TweenSettings.OnComplete(tween, callback) end

---Called when it is back at its start.
---@param tween Omnir.Tween
---@param callback? fun()
---@return Omnir.Tween
function Omnir.TweenSettings.OnRewind(tween, callback) end

---@param tween Omnir.Tween
---@param callback? fun()
---@return Omnir.Tween
function Omnir.TweenSettings.OnKill(tween, callback) end

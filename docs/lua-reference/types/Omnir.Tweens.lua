---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Makes tweens, and controls those that share an id or a target.
---@class Omnir.Tweens
---@field DefaultEase Omnir.Ease # (static)
---@field DefaultAutoKill boolean # (static) Whether new tweens are killed once they have played to their end.
---@field DefaultAutoPlay Omnir.AutoPlay # (static)
---@field TimeScale number # (static) How fast all tweens run; 1 is normal.
---@field ActiveCount integer # (static, read-only) How many tweens are alive, not counting those inside sequences.
Omnir.Tweens = {}

---@param useSafeMode? boolean
---@param logBehaviour? Omnir.LogBehaviour
function Omnir.Tweens.Init(useSafeMode, logBehaviour) end

---@return Omnir.Sequence
function Omnir.Tweens.Sequence() end

---Takes a value from whatever the getter gives when the tween starts to an end value.
---@param getter fun(): number
---@param setter fun(value: number)
---@param end_ number
---@param duration number
---@return Omnir.Tweener
---@overload fun(getter: fun(): Omnir.Vector2, setter: fun(value: Omnir.Vector2), end_: Omnir.Vector2, duration: number): Omnir.Tweener
---@overload fun(getter: fun(): Omnir.Vector3, setter: fun(value: Omnir.Vector3), end_: Omnir.Vector3, duration: number): Omnir.VectorTweener
---@overload fun(getter: fun(): Omnir.Vector4, setter: fun(value: Omnir.Vector4), end_: Omnir.Vector4, duration: number): Omnir.Tweener
---@overload fun(getter: fun(): Omnir.Color, setter: fun(value: Omnir.Color), end_: Omnir.Color, duration: number): Omnir.Tweener
---@overload fun(getter: fun(): Omnir.ColorPair, setter: fun(value: Omnir.ColorPair), end_: Omnir.ColorPair, duration: number): Omnir.Tweener
---@overload fun(getter: fun(): Omnir.Rect, setter: fun(value: Omnir.Rect), end_: Omnir.Rect, duration: number): Omnir.Tweener
---@overload fun(getter: fun(): Omnir.RectOffset, setter: fun(value: Omnir.RectOffset), end_: Omnir.RectOffset, duration: number): Omnir.Tweener
function Omnir.Tweens.To(getter, setter, end_, duration) end

---@param getter fun(): number
---@param setter fun(value: number)
---@param end_ number
---@param duration number
---@return Omnir.Tweener
function Omnir.Tweens.ToDouble(getter, setter, end_, duration) end

---@param getter fun(): integer
---@param setter fun(value: integer)
---@param end_ integer
---@param duration number
---@return Omnir.Tweener
function Omnir.Tweens.ToInt(getter, setter, end_, duration) end

---Turns a rotation to the given angles.
---@param getter fun(): Omnir.Quaternion
---@param setter fun(value: Omnir.Quaternion)
---@param angles Omnir.Vector3
---@param duration number
---@return Omnir.RotationTweener
function Omnir.Tweens.ToRotation(getter, setter, angles, duration) end

---Types a text over the old one, letter by letter.
---@param getter fun(): string
---@param setter fun(value: string)
---@param end_ string
---@param duration number
---@param scramble? Omnir.ScrambleMode
---@return Omnir.Tweener
function Omnir.Tweens.ToText(getter, setter, end_, duration, scramble) end

---Kills the tweens with an id or target, and gives their number.
---@param idOrTarget? any
---@param complete? boolean
---@return integer
function Omnir.Tweens.Kill(idOrTarget, complete) end

---@param idOrTarget? any
---@return integer
function Omnir.Tweens.Play(idOrTarget) end

---@param idOrTarget? any
---@return integer
function Omnir.Tweens.Pause(idOrTarget) end

---@param idOrTarget? any
---@return integer
function Omnir.Tweens.Complete(idOrTarget) end

---@param idOrTarget? any
---@return integer
function Omnir.Tweens.Restart(idOrTarget) end

---@param idOrTarget? any
---@return integer
function Omnir.Tweens.Rewind(idOrTarget) end

---@param idOrTarget? any
---@return boolean
function Omnir.Tweens.IsTweening(idOrTarget) end

---@param complete? boolean
---@return integer
function Omnir.Tweens.KillAll(complete) end

---@return integer
function Omnir.Tweens.PlayAll() end

---@return integer
function Omnir.Tweens.PauseAll() end

---Drops every tween without calling any callback, as when the scripts that made them go away.
function Omnir.Tweens.Clear() end

---Moves the tweens whose update type is `Manual`.
---@param seconds number
function Omnir.Tweens.ManualUpdate(seconds) end

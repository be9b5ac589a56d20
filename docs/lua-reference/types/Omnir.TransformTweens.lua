---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Ready-made tweens of a transform. Each has the transform as its target.
---@class Omnir.TransformTweens
Omnir.TransformTweens = {}

---@param target Omnir.Transform
---@param end_ Omnir.Vector3
---@param duration number
---@return Omnir.VectorTweener
function Omnir.TransformTweens.TweenMove(target, end_, duration) end

---@param target Omnir.Transform
---@param end_ number
---@param duration number
---@return Omnir.VectorTweener
function Omnir.TransformTweens.TweenMoveX(target, end_, duration) end

---@param target Omnir.Transform
---@param end_ number
---@param duration number
---@return Omnir.VectorTweener
function Omnir.TransformTweens.TweenMoveY(target, end_, duration) end

---@param target Omnir.Transform
---@param end_ Omnir.Vector3
---@param duration number
---@return Omnir.VectorTweener
function Omnir.TransformTweens.TweenLocalMove(target, end_, duration) end

---@param target Omnir.Transform
---@param end_ number
---@param duration number
---@return Omnir.VectorTweener
function Omnir.TransformTweens.TweenLocalMoveX(target, end_, duration) end

---@param target Omnir.Transform
---@param end_ number
---@param duration number
---@return Omnir.VectorTweener
function Omnir.TransformTweens.TweenLocalMoveY(target, end_, duration) end

---@param target Omnir.Transform
---@param end_ Omnir.Vector3
---@param duration number
---@return Omnir.VectorTweener
---@overload fun(target: Omnir.Transform, end_: number, duration: number): Omnir.VectorTweener
function Omnir.TransformTweens.TweenScale(target, end_, duration) end

---@param target Omnir.Transform
---@param end_ number
---@param duration number
---@return Omnir.VectorTweener
function Omnir.TransformTweens.TweenScaleX(target, end_, duration) end

---@param target Omnir.Transform
---@param end_ number
---@param duration number
---@return Omnir.VectorTweener
function Omnir.TransformTweens.TweenScaleY(target, end_, duration) end

---@param target Omnir.Transform
---@param angles Omnir.Vector3
---@param duration number
---@param mode? Omnir.RotateMode
---@return Omnir.RotationTweener
function Omnir.TransformTweens.TweenRotate(target, angles, duration, mode) end

---@param target Omnir.Transform
---@param angles Omnir.Vector3
---@param duration number
---@param mode? Omnir.RotateMode
---@return Omnir.RotationTweener
function Omnir.TransformTweens.TweenLocalRotate(target, angles, duration, mode) end

---Hops to a point of the world.
---@param target Omnir.Transform
---@param end_ Omnir.Vector3
---@param height number
---@param hops integer
---@param duration number
---@return Omnir.Tweener
function Omnir.TransformTweens.TweenJump(target, end_, height, hops, duration) end

---Kicks the position away and lets it swing back to rest.
---@param target Omnir.Transform
---@param punch Omnir.Vector3
---@param duration number
---@param swings? integer
---@return Omnir.Tweener
function Omnir.TransformTweens.TweenPunchPosition(target, punch, duration, swings) end

---Kicks the scale and lets it swing back to rest.
---@param target Omnir.Transform
---@param punch Omnir.Vector3
---@param duration number
---@param swings? integer
---@return Omnir.Tweener
function Omnir.TransformTweens.TweenPunchScale(target, punch, duration, swings) end

---Kicks the rotation, by angles in degrees, and lets it swing back to rest.
---@param target Omnir.Transform
---@param punch Omnir.Vector3
---@param duration number
---@param swings? integer
---@return Omnir.Tweener
function Omnir.TransformTweens.TweenPunchRotation(target, punch, duration, swings) end

---Trembles about the position, less and less, by at most the strength on each axis.
---@param target Omnir.Transform
---@param strength Omnir.Vector3
---@param duration number
---@param swings? integer
---@return Omnir.Tweener
function Omnir.TransformTweens.TweenShakePosition(target, strength, duration, swings) end

---Moves at an even speed from where it is through points of the world.
---@param target Omnir.Transform
---@param points Sequence<Omnir.Vector3>
---@param duration number
---@param type? Omnir.PathType
---@param mode? Omnir.PathMode
---@return Omnir.Tweener
function Omnir.TransformTweens.TweenPath(target, points, duration, type, mode) end

---Moves at an even speed from where it is through points in its parent's space.
---@param target Omnir.Transform
---@param points Sequence<Omnir.Vector3>
---@param duration number
---@param type? Omnir.PathType
---@param mode? Omnir.PathMode
---@return Omnir.Tweener
function Omnir.TransformTweens.TweenLocalPath(target, points, duration, type, mode) end

---Kills the tweens whose target is this component, and gives their number.
---@param target Omnir.Component
---@param complete? boolean
---@return integer
function Omnir.TransformTweens.KillTweens(target, complete) end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Moves its object along a path that is set up in the scene.
---@class Omnir.TweenPath: Omnir.TweenComponent
---@overload fun(): Omnir.TweenPath
---@field Points Sequence<Omnir.Vector3> The waypoints, in the space of the object's parent.
---@field PathType Omnir.PathType
---@field PathMode Omnir.PathMode
Omnir.TweenPath = {}

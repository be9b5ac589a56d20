---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Plays animations on a skeleton whose bones are the objects below it, several at once on numbered tracks.
---@class Omnir.SkeletonAnimation: Omnir.Behaviour
---@overload fun(): Omnir.SkeletonAnimation
---@field Animations Sequence<Omnir.AnimationClip> The animations that can be asked for by name.
---@field StartingAnimation string? The animation that loops on track 0 from the start, unless a script has set another.
---@field TimeScale number How fast all tracks play; 1 is normal.
---@field State Omnir.SkeletonState # (read-only)
Omnir.SkeletonAnimation = {}

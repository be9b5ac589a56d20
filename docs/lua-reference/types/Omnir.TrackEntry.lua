---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---One playing of an animation on a track of a skeleton.
---@class Omnir.TrackEntry: System.Object
---@field TrackIndex integer # (read-only)
---@field Animation Omnir.AnimationClip # (read-only)
---@field Loop boolean # (read-only)
---@field TimeScale number How fast it plays; 1 is normal.
---@field Alpha number How much it overrides the lower tracks, from 0 to 1.
---@field TrackTime number # (read-only) The seconds played, counting on through every loop.
---@field Next Omnir.TrackEntry? # (read-only) The entry that waits for this one.
Omnir.TrackEntry = {}

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---What plays on each track of a skeleton. A higher track overrides the lower ones where it has curves.
---@class Omnir.SkeletonState: System.Object
---@field TrackCount integer # (read-only) One more than the highest track that has been used.
---@field Complete Event<fun(obj: Omnir.TrackEntry)> Raised each time an entry reaches the end of its animation, so once for every loop.
Omnir.SkeletonState = {}

---The entry playing on a track, or null.
---@param track integer
---@return Omnir.TrackEntry?
function Omnir.SkeletonState:GetCurrent(track) end

---Plays an animation on a track at once, in place of all that played or waited there.
---@param track integer
---@param name string
---@param loop boolean
---@return Omnir.TrackEntry
function Omnir.SkeletonState:SetAnimation(track, name, loop) end

---Plays an animation on a track once those before it have completed.
---@param track integer
---@param name string
---@param loop boolean
---@return Omnir.TrackEntry
function Omnir.SkeletonState:AddAnimation(track, name, loop) end

---@param track integer
function Omnir.SkeletonState:ClearTrack(track) end

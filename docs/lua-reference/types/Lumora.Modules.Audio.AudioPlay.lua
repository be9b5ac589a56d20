---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---One pooled player: a clip on a channel, with a play count, callbacks and fades. It goes back to the pool when it ends, so a reference that is kept longer may come to mean another sound.
---@class Lumora.Modules.Audio.AudioPlay: Omnir.Behaviour
---@field audioSource Omnir.AudioSource
---@field audioClip Omnir.AudioClip?
---@field audioState Lumora.Modules.Audio.AudioState
---@field audioType Lumora.Modules.Audio.AudioType
---@overload fun(): Lumora.Modules.Audio.AudioPlay
Lumora.Modules.Audio.AudioPlay = {}

---Resets the player for a pool.
---@param manager any
function Lumora.Modules.Audio.AudioPlay:Initial(manager) end

---Wakes the player's object and names it.
---@param name string
function Lumora.Modules.Audio.AudioPlay:SetTag(name) end

---@param clip Omnir.AudioClip
---@param loop integer
---@param volume number
---@param pitch number
---@param spatialBlend? number
---@param panStereo? number
function Lumora.Modules.Audio.AudioPlay:Play(clip, loop, volume, pitch, spatialBlend, panStereo) end

---Ends the sound and returns the player to its pool.
---@param isRemoveGroup? boolean
function Lumora.Modules.Audio.AudioPlay:Stop(isRemoveGroup) end

---Makes the running pass the last one.
function Lumora.Modules.Audio.AudioPlay:StopLater() end

function Lumora.Modules.Audio.AudioPlay:Pause() end

function Lumora.Modules.Audio.AudioPlay:Resume() end

---The clip's length in seconds.
---@return number
function Lumora.Modules.Audio.AudioPlay:GetDuration() end

---Changes how often the clip plays in all; 0 or less for ever.
---@param loop integer
function Lumora.Modules.Audio.AudioPlay:SetLoop(loop) end

---@param volume number
function Lumora.Modules.Audio.AudioPlay:SetVolume(volume) end

---@param pitch number
function Lumora.Modules.Audio.AudioPlay:SetPitch(pitch) end

---Jumps to a place in the clip, in seconds. A jump back counts as a pass.
---@param time number
function Lumora.Modules.Audio.AudioPlay:SetTime(time) end

---Sets what runs when the count is reached, and with `isStopCallback` also on a stop.
---@param callback? fun()
---@param isStopCallback? boolean
function Lumora.Modules.Audio.AudioPlay:SetFinishCallback(callback, isStopCallback) end

---Sets what runs once when the player ends, in whatever way.
---@param callback? fun()
function Lumora.Modules.Audio.AudioPlay:SetOnlyCallback(callback) end

---Sets what runs when a counted playing passes a time of the clip.
---@param time number
---@param callback? fun()
---@param isOnce? boolean
function Lumora.Modules.Audio.AudioPlay:SetTimeCallback(time, callback, isOnce) end

---Calls back once, at the next multiple of `tempo` beats or at the clip's end.
---@param speed number
---@param tempo number
---@param callback? fun()
function Lumora.Modules.Audio.AudioPlay:SetTempoCallback(speed, tempo, callback) end

---@param time number
---@param volume number
---@return Omnir.Tweener
function Lumora.Modules.Audio.AudioPlay:VolumeFadeTo(time, volume) end

---@param time number
---@return Omnir.Tweener
function Lumora.Modules.Audio.AudioPlay:VolumeFadeOut(time) end

---@param time number
---@return Omnir.Tweener
function Lumora.Modules.Audio.AudioPlay:VolumeFadeIn(time) end

function Lumora.Modules.Audio.AudioPlay:StopVolumeFade() end

---Joins a channel's list of live players.
---@param group Sequence<Lumora.Modules.Audio.AudioPlay>
function Lumora.Modules.Audio.AudioPlay:SetGroup(group) end

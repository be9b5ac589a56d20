---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Plays one clip at a time, from its object's place.
---@class Omnir.AudioSource: Omnir.Behaviour
---@overload fun(): Omnir.AudioSource
---@field Clip Omnir.AudioClip? What it plays. Changing it stops the sound.
---@field Volume number From 0 to 1.
---@field Pitch number The playing speed, from 0 to 8: at 2 the sound is an octave higher and half as long.
---@field PanStereo number From -1, all left, to 1, all right.
---@field SpatialBlend number From 0, where the source's place does not matter, to 1, where it alone decides loudness and side.
---@field MinDistance number How far from the listener a spatial sound is still at full volume.
---@field Loop boolean
---@field Mute boolean
---@field PlayOnStart boolean
---@field Output Omnir.AudioMixerGroup? The mixer group whose level applies; none for full level.
---@field IsPlaying boolean # (read-only) Whether it is sounding: started, and neither paused nor at its end.
---@field Time number The place in the clip, in seconds; 0 again after its end. Set while stopped, it is where the next play begins.
Omnir.AudioSource = {}

---Plays the clip from the start, or from the time that was set.
function Omnir.AudioSource:Play() end

function Omnir.AudioSource:Pause() end

function Omnir.AudioSource:Resume() end

function Omnir.AudioSource:Stop() end

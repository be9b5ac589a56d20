---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The app's one audio service: music, sounds and voices on three channels of one mixer.
---@class Lumora.Modules.Audio.AudioManager: Omnir.Behaviour
---@field MusicVolume number The volume that new players of the channel start with, from 0 to 1.
---@field SoundVolume number The volume that new players of the channel start with, from 0 to 1.
---@field VoiceVolume number The volume that new players of the channel start with, from 0 to 1.
---@field MusicPitch number The pitch that new players of the channel start with.
---@field SoundPitch number The pitch that new players of the channel start with.
---@field VoicePitch number The pitch that new players of the channel start with.
---@field _masterAudioMixer Omnir.AudioMixer Has the groups Master, Music, Sound and Voice, and exposes "MusicVolume", "SoundVolume" and "VoiceVolume".
---@field defaultClip Omnir.AudioClip? Stands in for a missing voice, and for the music while that is switched off.
---@field Instance Lumora.Modules.Audio.AudioManager? # (static, read-only) The manager, or null while there is none.
---@overload fun(): Lumora.Modules.Audio.AudioManager
Lumora.Modules.Audio.AudioManager = {}

---@param key string
---@param isI18N boolean
---@param lang? string
---@param loadType integer
---@param isNewI18N boolean
---@return Omnir.AudioClip?
function Lumora.Modules.Audio.AudioManager:GetAudioClipByNum(key, isI18N, lang, loadType, isNewI18N) end

---@param key string
---@param isI18n? boolean
---@param lang? string
---@param isKeyI18n? boolean
---@return number
function Lumora.Modules.Audio.AudioManager:GetAudioDuration(key, isI18n, lang, isKeyI18n) end

---@param audioType Lumora.Modules.Audio.AudioType
---@return Omnir.AudioMixerGroup
function Lumora.Modules.Audio.AudioManager:GetAudioMixerGroup(audioType) end

---@param audioType integer
---@return Omnir.AudioMixerGroup
function Lumora.Modules.Audio.AudioManager:GetAudioMixerGroupByNumber(audioType) end

---Sets a level that the mixer exposes, in decibels.
---@param key string
---@param value number
function Lumora.Modules.Audio.AudioManager:SetAudioMixerValue(key, value) end

---Reads a level that the mixer exposes, in decibels; 0 for one that it does not.
---@param key string
---@return number
function Lumora.Modules.Audio.AudioManager:GetAudioMixerValue(key) end

---Sets the level of the sounds and voices, and that of the music, each from 0 to 1.
---@param soundEffectVolume number
---@param bgVolume number
function Lumora.Modules.Audio.AudioManager:SetGameSoundSetting(soundEffectVolume, bgVolume) end

---Opens the sound output afresh.
function Lumora.Modules.Audio.AudioManager:ResetAudioSettings() end

---@param clip? Omnir.AudioClip
---@param loadType integer
---@return Lumora.Modules.Audio.AudioPlay?
---@overload fun(self: Lumora.Modules.Audio.AudioManager, key: string, loadType: integer): Lumora.Modules.Audio.AudioPlay?
function Lumora.Modules.Audio.AudioManager:PlayMusicByNum(clip, loadType) end

function Lumora.Modules.Audio.AudioManager:StopMusic() end

function Lumora.Modules.Audio.AudioManager:PauseMusic() end

function Lumora.Modules.Audio.AudioManager:ResumeMusic() end

---Sets the volume of this and all later music, and keeps it for the next run.
---@param volume number
function Lumora.Modules.Audio.AudioManager:SetMusicVolume(volume) end

---Sets the pitch of this and all later music, and keeps it for the next run.
---@param pitch number
function Lumora.Modules.Audio.AudioManager:SetMusicPitch(pitch) end

---The player that last played music, even if it has stopped since.
---@return Lumora.Modules.Audio.AudioPlay?
function Lumora.Modules.Audio.AudioManager:GetMusic() end

---@param clip Omnir.AudioClip
---@param loop integer
---@param volume number
---@param pitch number
---@param spatialBlend number
---@param panStereo number
---@param loadType integer
---@return Lumora.Modules.Audio.AudioPlay
---@overload fun(self: Lumora.Modules.Audio.AudioManager, key: string, loop: integer, volume: number, pitch: number, spatialBlend: number, panStereo: number, loadType: integer): Lumora.Modules.Audio.AudioPlay?
function Lumora.Modules.Audio.AudioManager:PlaySoundByNum(clip, loop, volume, pitch, spatialBlend, panStereo, loadType) end

---@param clip Omnir.AudioClip
---@param loop integer
---@param volume number
---@param pitch number
---@param spatialBlend number
---@param panStereo number
---@param loadType integer
---@param isNewI18N boolean
---@return Lumora.Modules.Audio.AudioPlay
---@overload fun(self: Lumora.Modules.Audio.AudioManager, key: string, loop: integer, volume: number, pitch: number, spatialBlend: number, panStereo: number, loadType: integer, isNewI18N: boolean): Lumora.Modules.Audio.AudioPlay?
function Lumora.Modules.Audio.AudioManager:PlayVoiceByNum(clip, loop, volume, pitch, spatialBlend, panStereo, loadType, isNewI18N) end

function Lumora.Modules.Audio.AudioManager:StopAllSounds() end

function Lumora.Modules.Audio.AudioManager:StopAllVoices() end

function Lumora.Modules.Audio.AudioManager:PauseAllSounds() end

function Lumora.Modules.Audio.AudioManager:PauseAllVoices() end

function Lumora.Modules.Audio.AudioManager:ResumeAllSounds() end

function Lumora.Modules.Audio.AudioManager:ResumeAllVoices() end

---@param containMusic? boolean
function Lumora.Modules.Audio.AudioManager:StopAllAudios(containMusic) end

---@param containMusic? boolean
function Lumora.Modules.Audio.AudioManager:PauseAllAudios(containMusic) end

---@param containMusic? boolean
function Lumora.Modules.Audio.AudioManager:ResumeAllAudios(containMusic) end

---Changes the sounds that are playing now, not later ones.
---@param volume number
function Lumora.Modules.Audio.AudioManager:SetSoundVolume(volume) end

---@param pitch number
function Lumora.Modules.Audio.AudioManager:SetSoundPitch(pitch) end

---Changes the voices that are playing now, not later ones.
---@param volume number
function Lumora.Modules.Audio.AudioManager:SetVoiceVolume(volume) end

---@param pitch number
function Lumora.Modules.Audio.AudioManager:SetVoicePitch(pitch) end

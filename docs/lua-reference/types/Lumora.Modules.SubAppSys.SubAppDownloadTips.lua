---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The download manager's tips in 18 languages, English when a language has none: a text for a toast and a spoken clip for each of downloading, failure, no network and too little space. A tip's voice is never started twice while it plays.
---@class Lumora.Modules.SubAppSys.SubAppDownloadTips: System.Object
---@field SoundHandles table<string, Lumora.Modules.Audio.AudioPlay> # (read-only) The tip voices playing now, by clip address.
---@field SoundLocks table<string, Lumora.Modules.Audio.AudioPlay> # (read-only) Clip addresses that must not be played; scripts fill it.
---@field SoundHandle Lumora.Modules.Audio.AudioPlay? A player slot for scripts.
---@field AudioPrefix string The address prefix of the voice clips.
---@overload fun(): Lumora.Modules.SubAppSys.SubAppDownloadTips
Lumora.Modules.SubAppSys.SubAppDownloadTips = {}

---Plays the clip at an address once, unless it is playing or locked.
---@param key string
function Lumora.Modules.SubAppSys.SubAppDownloadTips:PlayTipSound(key) end

---@param key string
---@return boolean
function Lumora.Modules.SubAppSys.SubAppDownloadTips:IsSoundPlaying(key) end

---@param key string
---@return boolean
function Lumora.Modules.SubAppSys.SubAppDownloadTips:IsSoundLock(key) end

---Forgets a playing tip, stopping its player first when asked to.
---@param key string
---@param isStop boolean
function Lumora.Modules.SubAppSys.SubAppDownloadTips:StopTipSound(key, isStop) end

---Stops every tip voice.
function Lumora.Modules.SubAppSys.SubAppDownloadTips:StopTipAllSound() end

---@param lang? string
---@return string
function Lumora.Modules.SubAppSys.SubAppDownloadTips:DownloadingSndPath(lang) end

---@param lang? string
---@return string
function Lumora.Modules.SubAppSys.SubAppDownloadTips:DownloadFailSndPath(lang) end

---@param lang? string
---@return string
function Lumora.Modules.SubAppSys.SubAppDownloadTips:NoNetWorkSndPath(lang) end

---@param lang? string
---@return string
function Lumora.Modules.SubAppSys.SubAppDownloadTips:UnEnoughSndPath(lang) end

---@param lang? string
---@return string
function Lumora.Modules.SubAppSys.SubAppDownloadTips:DownloadingWord(lang) end

---@param lang? string
---@return string
function Lumora.Modules.SubAppSys.SubAppDownloadTips:DownloadFailWord(lang) end

---@param lang? string
---@return string
function Lumora.Modules.SubAppSys.SubAppDownloadTips:NoNetWorkWord(lang) end

---@param lang? string
---@return string
function Lumora.Modules.SubAppSys.SubAppDownloadTips:UnEnoughWord(lang) end

---Empties both maps; the object is not used afterwards.
function Lumora.Modules.SubAppSys.SubAppDownloadTips:Dispose() end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A sound. A short one is decoded when it is loaded, a long one while it plays.
---@class Omnir.AudioClip: Omnir.EngineObject
---@field Channels integer # (read-only) 1 or 2.
---@field SampleRate integer # (read-only)
---@field FrameCount integer # (read-only) The number of samples in each channel.
---@field Length number # (read-only) The length in seconds.
---@field IsStreamed boolean # (read-only)
Omnir.AudioClip = {}

---Reads a WAV, Ogg Vorbis or MP3 file. Any thread may call this.
---@param content string
---@param fileName string
---@return Omnir.AudioClip
function Omnir.AudioClip.Decode(content, fileName) end

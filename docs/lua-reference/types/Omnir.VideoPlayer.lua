---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Plays a video file on its object's raw image or sprite renderer, and its sound through the object's audio source.
---@class Omnir.VideoPlayer: Omnir.Behaviour
---@overload fun(): Omnir.VideoPlayer
---@field Url string The path of the video file; changing it stops the video and forgets what was prepared.
---@field PlayOnAwake boolean Whether it prepares and plays as soon as it is awake.
---@field IsLooping boolean Whether it starts again at the end, rather than stopping there.
---@field PixelsPerUnit number The size of the sprite it shows on a sprite renderer.
---@field Texture Omnir.Texture2D? # (read-only) The picture on show, made once the video is prepared.
---@field IsPrepared boolean # (read-only) Whether the size and sound are known, so that playing starts at once.
---@field IsPlaying boolean # (read-only) Whether its time runs and frames follow one another.
---@field Time number # (read-only) The seconds into the video.
---@field Frame integer # (read-only) The index of the frame on show; -1 before the first.
---@field Width integer # (read-only) The width of the picture, in pixels; 0 until prepared.
---@field Height integer # (read-only) The height of the picture, in pixels; 0 until prepared.
---@field FrameRate number # (read-only) The frames a second; 0 until prepared.
---@field Length number # (read-only) The seconds that the whole video lasts.
---@field Error string? # (read-only) Why the last preparation or playback failed; null when nothing did.
---@field Prepared Event<fun(obj: Omnir.VideoPlayer)> Raised once the video is prepared.
---@field LoopPointReached Event<fun(obj: Omnir.VideoPlayer)> Raised when it reaches the end, also when it loops.
---@field ErrorReceived Event<fun(arg1: Omnir.VideoPlayer, arg2: string)> Raised with the error when preparing or playing fails; it is logged too.
Omnir.VideoPlayer = {}

---Reads the video's size and decodes its sound, off the main thread.
function Omnir.VideoPlayer:Prepare() end

---Plays from where it stands, preparing first if need be.
function Omnir.VideoPlayer:Play() end

---Holds the picture and the sound where they are.
function Omnir.VideoPlayer:Pause() end

---Stops and goes back to the start.
function Omnir.VideoPlayer:Stop() end

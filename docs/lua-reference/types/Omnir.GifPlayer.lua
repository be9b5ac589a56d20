---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Plays a GIF on its object's sprite renderer, or its raw image on a canvas, at the pace the file gives.
---@class Omnir.GifPlayer: Omnir.Behaviour
---@overload fun(): Omnir.GifPlayer
---@field Gif Omnir.GifDecoder? What is played; setting it starts again at the first frame, playing.
---@field IsPlaying boolean # (read-only) Whether the frames follow one another.
---@field Loop boolean? Null to repeat as often as the file asks, true to repeat for ever, false to play once.
---@field Speed number How much faster than the file's own pace it plays.
---@field IgnoreTimeScale boolean Whether it keeps its pace when the game is slowed or paused by the time scale.
---@field PixelsPerUnit number The size of the sprites it makes for a sprite renderer.
---@field Frame integer The frame on show.
---@field Finished Event<fun(obj: Omnir.GifPlayer)> Raised when the last pass that was asked for has ended.
Omnir.GifPlayer = {}

---Decodes a GIF file and plays it. A damaged one is logged, and what was shown stays.
---@param file string
---@param name? string
---@return boolean
function Omnir.GifPlayer:Load(file, name) end

---Goes on from where it paused, or from the start once it has finished.
function Omnir.GifPlayer:Play() end

---Holds the frame on show.
function Omnir.GifPlayer:Pause() end

---Stops and goes back to the first frame.
function Omnir.GifPlayer:Stop() end

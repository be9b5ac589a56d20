---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The frames of a GIF file, each a whole picture with how long it stays; decodes on any thread.
---@class Omnir.GifDecoder: System.Object
---@field DefaultDelay number # (static, read-only) What a frame with no delay, or one too short to see, is shown for, as web browsers do.
---@field Name string # (read-only) The name given to `Decode`, which errors mention.
---@field Width integer # (read-only) The width of every frame, in pixels.
---@field Height integer # (read-only) The height of every frame, in pixels.
---@field FrameCount integer # (read-only) How many frames one pass shows.
---@field LoopCount integer # (read-only) How often the file asks to be played: 0 for ever, otherwise at least once.
---@field Duration number # (read-only) The seconds that one pass through every frame lasts.
Omnir.GifDecoder = {}

---Decodes every frame of a GIF file, composed over those before it as the file says.
---@param file string
---@param name string
---@return Omnir.GifDecoder
function Omnir.GifDecoder.Decode(file, name) end

---A frame's picture, shared by everyone who asks for it.
---@param index integer
---@return Omnir.Texture2D
function Omnir.GifDecoder:GetFrame(index) end

---The seconds that a frame stays.
---@param index integer
---@return number
function Omnir.GifDecoder:GetDelay(index) end

---The frame shown a number of seconds into one pass; wraps past the end.
---@param seconds number
---@return integer
function Omnir.GifDecoder:FrameAt(seconds) end

---Frees every frame's texture.
function Omnir.GifDecoder:Destroy() end

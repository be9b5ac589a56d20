---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Trades the sharpness of textures that have mip levels for speed.
---@class Omnir.TextureQuality
---@field MipLimit integer # (static) How many of its largest levels each such texture skips.
---@field IsStreaming boolean # (static) Whether a texture skips further levels while they are larger than the screen could show.
---@field MaxStreamingReduction integer # (static) The most levels that streaming skips.
Omnir.TextureQuality = {}

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---While it lives, textures with mip levels skip their largest ones, trading sharpness for speed.
---@class Lumora.Framework.Scripting.MipMapStreaming: Omnir.Behaviour
---@field maxLevel integer The most levels that streaming skips of a texture larger than the screen could show.
---@field masterLevel integer The levels that every texture with mip levels skips.
---@overload fun(): Lumora.Framework.Scripting.MipMapStreaming
Lumora.Framework.Scripting.MipMapStreaming = {}

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A picture that can be drawn. It reaches the graphics device when it is first needed there.
---@class Omnir.Texture: Omnir.EngineObject
---@field MaxSize integer # (static, read-only) The longest side of any texture, in pixels.
---@field Width integer # (read-only)
---@field Height integer # (read-only)
---@field FilterMode Omnir.FilterMode
---@field WrapMode Omnir.TextureWrapMode
---@field HasMips boolean # (read-only) Whether smaller copies are kept, so that it stays smooth when drawn small.
Omnir.Texture = {}

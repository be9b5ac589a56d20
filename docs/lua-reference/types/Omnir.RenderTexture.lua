---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A texture that cameras and `Graphics` draw into. It starts transparent.
---@class Omnir.RenderTexture: Omnir.Texture
---@overload fun(width: integer, height: integer, depth?: integer, format?: Omnir.RenderTextureFormat): Omnir.RenderTexture
---@field Active Omnir.RenderTexture? # (static) What `Graphics` draws into and pixels are read from; null is the screen.
---@field Depth integer # (read-only)
---@field Format Omnir.RenderTextureFormat # (read-only)
---@field IsCreated boolean # (read-only) Whether it holds memory on the device.
Omnir.RenderTexture = {}

---A render texture whose memory comes from a pool. Hand it to `ReleaseTemporary` after use.
---@param width integer
---@param height integer
---@param depth? integer
---@param format? Omnir.RenderTextureFormat
---@return Omnir.RenderTexture
function Omnir.RenderTexture.GetTemporary(width, height, depth, format) end

---Returns the memory to the pool and destroys the texture, so that it cannot touch the next user's picture.
---@param texture? Omnir.RenderTexture
function Omnir.RenderTexture.ReleaseTemporary(texture) end

---Frees its memory on the device. If it is used again, it starts transparent again.
function Omnir.RenderTexture:Release() end

---Reads the whole picture back from the device.
---@return Omnir.Texture2D
function Omnir.RenderTexture:ToTexture2D() end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The atlases of the process, one for each group, and the pools of what they place pictures with.
---@class Quillo.DynamicAtlasMgr: System.Object
---@field S Quillo.DynamicAtlasMgr # (static, read-only) The one manager, made on first use. Main thread only.
Quillo.DynamicAtlasMgr = {}

---The atlas of a group, made with its first page when first asked for.
---@param group Quillo.DynamicAtlasGroup
---@return Quillo.DynamicAtlas
function Quillo.DynamicAtlasMgr:GetDynamicAtlas(group) end

---Clears a group's atlas and forgets it.
---@param group Quillo.DynamicAtlasGroup
function Quillo.DynamicAtlasMgr:Dispose(group) end

function Quillo.DynamicAtlasMgr:ClearAllCache() end

---@param x integer
---@param y integer
---@param width integer
---@param height integer
---@return any
function Quillo.DynamicAtlasMgr:AllocateIntegerRectangle(x, y, width, height) end

---@param rectangle any
function Quillo.DynamicAtlasMgr:ReleaseIntegerRectangle(rectangle) end

---@return any
function Quillo.DynamicAtlasMgr:AllocateSaveTextureData() end

---@param data any
function Quillo.DynamicAtlasMgr:ReleaseSaveTextureData(data) end

---@return any
function Quillo.DynamicAtlasMgr:AllocateGetTextureData() end

---@param data any
function Quillo.DynamicAtlasMgr:ReleaseGetTextureData(data) end

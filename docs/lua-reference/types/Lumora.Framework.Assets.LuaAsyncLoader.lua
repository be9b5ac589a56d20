---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A batch of script texts being loaded by address.
---@class Lumora.Framework.Assets.LuaAsyncLoader: System.Object
---@field luaAssets table<string, Omnir.TextAsset> # (read-only) The finished loads by address; null for one that failed.
---@overload fun(): Lumora.Framework.Assets.LuaAsyncLoader
---@field isDone boolean # (read-only)
---@field progress number # (read-only)
---@field Current any # (read-only)
Lumora.Framework.Assets.LuaAsyncLoader = {}

---@param luaPaths Sequence<string>
function Lumora.Framework.Assets.LuaAsyncLoader:Init(luaPaths) end

---@return boolean
function Lumora.Framework.Assets.LuaAsyncLoader:MoveNext() end

function Lumora.Framework.Assets.LuaAsyncLoader:Reset() end

function Lumora.Framework.Assets.LuaAsyncLoader:Dispose() end

function Lumora.Framework.Assets.LuaAsyncLoader:Update() end

---@return boolean
function Lumora.Framework.Assets.LuaAsyncLoader:IsDone() end

---From 0 to 1.
---@return number
function Lumora.Framework.Assets.LuaAsyncLoader:Progress() end

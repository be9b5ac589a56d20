---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The scripts' way to the host's own key and value store.
---@class Lumora.Modules.Data.GamePersistHelper
---@field platformSystemClass any # (static) The host's persistence class, unless a script has put another in its place.
Lumora.Modules.Data.GamePersistHelper = {}

---Calls a method of the host's class. A script lists the arguments, or gives them as one table.
---@param method string
---@param ... any
function Lumora.Modules.Data.GamePersistHelper.CallStatic(method, ...) end

---@param key string
---@param defaultVal boolean
---@return boolean
function Lumora.Modules.Data.GamePersistHelper.CallStaticForBool(key, defaultVal) end

---@param key string
---@param defaultVal integer
---@return integer
function Lumora.Modules.Data.GamePersistHelper.CallStaticForInt(key, defaultVal) end

---@param key string
---@param defaultVal number
---@return number
function Lumora.Modules.Data.GamePersistHelper.CallStaticForFloat(key, defaultVal) end

---@param key string
---@param defaultVal number
---@return number
function Lumora.Modules.Data.GamePersistHelper.CallStaticForDouble(key, defaultVal) end

---@param key string
---@param defaultVal? string
---@return string?
function Lumora.Modules.Data.GamePersistHelper.CallStaticForString(key, defaultVal) end

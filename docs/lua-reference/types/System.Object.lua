---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---@class System.Object
---@overload fun(): any
System.Object = {}

---@param obj? any
---@return boolean
function System.Object:Equals(obj) end

---@param objA? any
---@param objB? any
---@return boolean
function System.Object.Equals(objA, objB) end

---@return integer
function System.Object:GetHashCode() end

---@return table
function System.Object:GetType() end

---@param objA? any
---@param objB? any
---@return boolean
function System.Object.ReferenceEquals(objA, objB) end

---@return string?
function System.Object:ToString() end

---The method of that name, or null; an overloaded name is logged and gives null too.
---@param name string
---@return any
function System.Object:GetMethod(name) end

---@param name string
---@param ... any
---@return any
function System.Object:Invoke(name, ...) end

---@param name string
---@return any
function System.Object:GetFieldValue(name) end

---@param name string
---@param value? any
function System.Object:SetFieldValue(name, value) end

---@param name string
---@return any
function System.Object:GetPropertyValue(name) end

---@param name string
---@param value? any
function System.Object:SetPropertyValue(name, value) end

---@return boolean
function System.Object:HasLuaData() end

---The table that scripts keep for an object, a text or a number; made on first use.
---@return table
function System.Object:GetLuaData() end

function System.Object:DeleteLuaData() end

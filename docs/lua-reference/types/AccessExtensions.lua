---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Reaches any member of an object by name, even one that the binding hides from scripts.
---@class AccessExtensions
AccessExtensions = {}

---The method of that name, or null; an overloaded name is logged and gives null too.
---@param target any
---@param name string
---@return any
function AccessExtensions.GetMethod(target, name) end

---@param target any
---@param name string
---@param ... any
---@return any
function AccessExtensions.Invoke(target, name, ...) end

---@param target any
---@param name string
---@return any
function AccessExtensions.GetFieldValue(target, name) end

---@param target any
---@param name string
---@param value? any
function AccessExtensions.SetFieldValue(target, name, value) end

---@param target any
---@param name string
---@return any
function AccessExtensions.GetPropertyValue(target, name) end

---@param target any
---@param name string
---@param value? any
function AccessExtensions.SetPropertyValue(target, name, value) end

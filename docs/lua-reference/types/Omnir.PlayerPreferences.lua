---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Small values kept between runs. They are written by `Save`, on pausing and on quitting.
---@class Omnir.PlayerPreferences
Omnir.PlayerPreferences = {}

---@param key string
---@return boolean
function Omnir.PlayerPreferences.HasKey(key) end

---@param key string
---@param defaultValue? string
---@return string
function Omnir.PlayerPreferences.GetString(key, defaultValue) end

---@param key string
---@param defaultValue? integer
---@return integer
function Omnir.PlayerPreferences.GetInt(key, defaultValue) end

---@param key string
---@param defaultValue? number
---@return number
function Omnir.PlayerPreferences.GetFloat(key, defaultValue) end

---@param key string
---@param value string
function Omnir.PlayerPreferences.SetString(key, value) end

---@param key string
---@param value integer
function Omnir.PlayerPreferences.SetInt(key, value) end

---@param key string
---@param value number
function Omnir.PlayerPreferences.SetFloat(key, value) end

---@param key string
function Omnir.PlayerPreferences.DeleteKey(key) end

function Omnir.PlayerPreferences.DeleteAll() end

function Omnir.PlayerPreferences.Save() end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Starts the in-app debug console and lets the scripts put their own buttons on it.
---@class Lumora.Modules.DebugConsole.DebugConsoleManager
Lumora.Modules.DebugConsole.DebugConsoleManager = {}

---Makes the console and puts the app's options on it; later calls do nothing more.
function Lumora.Modules.DebugConsole.DebugConsoleManager.Init() end

---Adds a button that runs a callback to the console's options page, and returns its entry.
---@param name string
---@param callback fun()
---@param category string
---@param sortPriority integer
---@return Omnir.ConsoleOption
function Lumora.Modules.DebugConsole.DebugConsoleManager.FromMethod(name, callback, category, sortPriority) end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The engine's log. It only tells its listeners; any thread may write to it, with or without an engine.
---@class Omnir.EngineLog
---@field MessageReceived Event<fun(message: string, stackTrace: string, type: Omnir.LogType)> Raised on the main thread: at once for its own entries, in its next frame for other threads'.
---@field MessageReceivedOnAnyThread Event<fun(message: string, stackTrace: string, type: Omnir.LogType)> Raised at once, on whichever thread logs.
Omnir.EngineLog = {}

---@param message? any
function Omnir.EngineLog.Info(message) end

---@param message? any
function Omnir.EngineLog.Warning(message) end

---@param message? any
function Omnir.EngineLog.Error(message) end

---@param condition boolean
---@param message? string
function Omnir.EngineLog.Assert(condition, message) end

---Logs an exception as its type's name and its message, with its own stack trace and its causes.
---@param exception any
function Omnir.EngineLog.Exception(exception) end

---Chooses whether entries of a kind carry the stack trace of the code that logs them.
---@param type Omnir.LogType
---@param isEnabled boolean
function Omnir.EngineLog.SetStackTraceEnabled(type, isEnabled) end

---Runs a callback that belongs to someone else: its failure is logged and goes no further.
---@param callback? fun()
---@overload fun(callback?: fun(obj?: any), argument?: any)
function Omnir.EngineLog.Guard(callback) end

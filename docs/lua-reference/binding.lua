---@meta
-- What every script has besides the exported types, which are described in types/.

---A task, a frame-stepped routine, an operation or a wait instruction.
---@alias Awaitable userdata

---As an argument, a Lua list. As a result, the C# array or list itself: counted from 0, with `#` and `pairs`.
---@alias Sequence<T> T[]

---A C# event.
---@class Event<T>: { Add: fun(self: Event<T>, handler: T), Remove: fun(self: Event<T>, handler: T) }

---Runs a function in a coroutine of its own, at once and up to its first `await`. An error in it is logged.
---@param body function
---@return thread thread closing it cancels the rest
function async(body, ...) end

---Inside `async`, waits until something has finished and returns its result; without an argument, for one frame.
---@param awaited? Awaitable
---@return any
function await(awaited) end

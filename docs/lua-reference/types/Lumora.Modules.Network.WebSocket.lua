---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---A script's text connection to a WebSocket server. Failures go to `OnError`.
---@class Lumora.Modules.Network.WebSocket: System.Object
---@field ws any
---@field cts any Cancels what the connection is waiting for.
---@field terminated string? Appended to every message sent.
---@field OnOpen (fun())?
---@field OnMessage (fun(obj: string))? Gets a message longer than 1024 bytes in several pieces, each of whole characters.
---@field OnClose (fun())?
---@field OnError (fun(obj: string))?
---@overload fun(): Lumora.Modules.Network.WebSocket
Lumora.Modules.Network.WebSocket = {}

---Starts connecting, unless connected; `OnOpen` or `OnError` follows.
---@param url string
---@param headInfo? table<string, string>
function Lumora.Modules.Network.WebSocket:Open(url, headInfo) end

---Starts closing an open connection, dropping unsent messages; `OnClose` follows.
function Lumora.Modules.Network.WebSocket:Close() end

---Queues a message; one sent while there is no connection is dropped.
---@param message string
function Lumora.Modules.Network.WebSocket:SendWebSocketMessage(message) end

---Sends the queued messages in order. One that fails stays at the head for the next call.
---@return Awaitable
function Lumora.Modules.Network.WebSocket:ProcessMessageQueue() end

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Receives the body of a `WebRequest`.
---@class Omnir.DownloadHandler: System.Object
---@field IsDone boolean # (read-only) Whether the whole body has arrived; never true after a failed request.
---@field Bytes string? # (read-only) The body, once it has arrived, if this kind of handler keeps it in memory.
---@field Text string? # (read-only) The body as UTF-8 text.
Omnir.DownloadHandler = {}

---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Keeps a request's body in memory.
---@class Omnir.BufferDownloadHandler: Omnir.DownloadHandler
---@overload fun(): Omnir.BufferDownloadHandler
Omnir.BufferDownloadHandler = {}

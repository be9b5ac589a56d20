---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The outcome of a `ServerInfoData` request.
---@class Lumora.Modules.SubAppSys.ServerResult: System.Object
---@field Success boolean
---@field Result string The answer's data as JSON; empty after a failure.
---@overload fun(): Lumora.Modules.SubAppSys.ServerResult
Lumora.Modules.SubAppSys.ServerResult = {}

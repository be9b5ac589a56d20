---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The one record passed with every download report; a report overwrites only the fields it sets.
---@class Lumora.Modules.SubAppSys.DownLoadState: System.Object
---@field actionId integer The step reported, a `DownLoadAction`.
---@field message string The text of a weak-network report.
---@field moduleId string
---@field errorCode integer The completion code of an error report: 1 error, 2 cancelled.
---@field progress number Overall progress from 0 to 1.
---@field success boolean
---@field downloadArray Sequence<Lumora.App.BundleSubAppDataModel.SubAppModel>? The modules waiting, as they were at the report.
---@overload fun(): Lumora.Modules.SubAppSys.DownLoadState
Lumora.Modules.SubAppSys.DownLoadState = {}

---Sets the module id and nothing else.
---@param moduleID string
function Lumora.Modules.SubAppSys.DownLoadState:Reset(moduleID) end

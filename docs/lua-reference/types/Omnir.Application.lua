---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The running application: its folders, and whether it is in front, paused or about to end.
---@class Omnir.Application
---@field PersistentDataPath string # (static, read-only)
---@field TemporaryCachePath string # (static, read-only)
---@field DataPath string # (static, read-only) The installed package's main archive.
---@field StreamingAssetsPath string # (static, read-only) The URL of the asset folder inside the installed package.
---@field IsDebugBuild boolean # (static, read-only)
---@field IsDevelopment boolean # (static, read-only) Whether an author is running unpacked content.
---@field IsFocused boolean # (static, read-only)
---@field IsPaused boolean # (static, read-only) While paused, frames are still drawn and host messages arrive, but the game does not run.
---@field IsQuitting boolean # (static, read-only) Whether this frame is the last.
---@field TargetFrameRate integer # (static) The frames a second to pace at; 0 or less means 60.
---@field FocusChanged Event<fun(obj: boolean)>
---@field PauseChanged Event<fun(obj: boolean)>
---@field Quitting Event<fun()> Raised as the engine ends, while every object is still there.
Omnir.Application = {}

---Whether the user lets the app use something.
---@param permission Omnir.Permission
---@return boolean
function Omnir.Application.HasPermission(permission) end

---Asks the user to let the app use something, unless that was answered already.
---@param permission Omnir.Permission
---@return Omnir.PermissionRequest
function Omnir.Application.RequestPermission(permission) end

---Paces every frame from now on. Until then the frames of the start run back to back, so that the first screen waits for no frame's turn; an app that never calls this is paced from its 120th frame.
function Omnir.Application.StartPacing() end

---Ends the application after this frame.
---@param exitCode? integer
function Omnir.Application.Quit(exitCode) end

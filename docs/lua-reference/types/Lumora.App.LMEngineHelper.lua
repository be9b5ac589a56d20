---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Hands the host's game commands to the installed listener, and reports status codes to the host.
---@class Lumora.App.LMEngineHelper: System.Object
---@field CommandGroup string # (static, read-only) The group of the host's commands.
---@field CallbackGroup string # (static, read-only) The group of the host's news.
---@overload fun(): Lumora.App.LMEngineHelper
---@field Instance Lumora.App.LMEngineHelper # (static, read-only)
Lumora.App.LMEngineHelper = {}

---Does nothing: the subscriptions last for the process.
function Lumora.App.LMEngineHelper.Dispose() end

---Runs once the pre-launch phase is through.
function Lumora.App.LMEngineHelper:OnPostPreLaunch() end

---Runs once the launch sequence has ended.
function Lumora.App.LMEngineHelper:OnPostLaunch() end

---Renews what a module switch dropped.
function Lumora.App.LMEngineHelper:OnReset() end

---Reports `EngineStart`.
function Lumora.App.LMEngineHelper:EngineStart() end

---Reports `GameLoaded`.
function Lumora.App.LMEngineHelper:GameLoaded() end

---Reports `GameStart`.
function Lumora.App.LMEngineHelper:GameStart() end

---Reports `GameExit`.
function Lumora.App.LMEngineHelper:GameExit() end

---Reports `GameCompleted`.
function Lumora.App.LMEngineHelper:GameCompleted() end

---Reports `GameCompletedNExit`.
function Lumora.App.LMEngineHelper:GameCompletedNExit() end

---Reports `GamePause`.
function Lumora.App.LMEngineHelper:GamePause() end

---Reports `GameAllowPause`.
function Lumora.App.LMEngineHelper:GameAllowPause() end

---Reports `ExitSuccess`.
function Lumora.App.LMEngineHelper:ExitSuccess() end

---Reports `Error`.
function Lumora.App.LMEngineHelper:Error() end

---Reports `PackError`.
function Lumora.App.LMEngineHelper:PackError() end

---A developer's aid: launches the configured module in bundle mode without entering it.
function Lumora.App.LMEngineHelper:Test() end

---Forgets the instance; the next use makes a new one.
function Lumora.App.LMEngineHelper.Release() end

---@return boolean
function Lumora.App.LMEngineHelper:Init() end

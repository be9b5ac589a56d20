---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The game's time, in seconds. It stands still while the application is paused.
---@class Omnir.Time
---@field DeltaTime number # (static, read-only) The scaled time from the last frame to this one; inside a fixed step, that step's length.
---@field UnscaledDeltaTime number # (static, read-only)
---@field Now number # (static, read-only) The scaled time at which this frame began.
---@field UnscaledNow number # (static, read-only)
---@field FixedNow number # (static, read-only) The scaled time that the fixed steps have reached.
---@field RealtimeSinceStartup number # (static, read-only) The clock's own time since the engine started, which moves within a frame and during a pause.
---@field FrameCount integer # (static, read-only) The number of the current frame, from 1.
---@field TimeScale number # (static) How fast scaled time runs: 1 is normal and 0 stands still.
---@field FixedDeltaTime number # (static) The length of a fixed step.
Omnir.Time = {}

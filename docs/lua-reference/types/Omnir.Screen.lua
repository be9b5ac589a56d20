---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The area that the game draws on, in pixels. Without a window it still has a size.
---@class Omnir.Screen
---@field DefaultWidth integer # (static, read-only)
---@field DefaultHeight integer # (static, read-only)
---@field NeverSleep integer # (static, read-only) The `SleepTimeout` that keeps the display on.
---@field SystemSleepTimeout integer # (static, read-only) The `SleepTimeout` that leaves it to the system.
---@field Width integer # (static, read-only)
---@field Height integer # (static, read-only)
---@field SafeArea Omnir.Rect # (static, read-only) The part that no notch or rounded corner hides: on the desktop, all of it.
---@field Dpi number # (static, read-only)
---@field RefreshRate number # (static, read-only) The display's frames a second.
---@field SleepTimeout integer # (static) `NeverSleep` holds off the screen saver; any other value leaves it to the system.
---@field Resized Event<fun(arg1: integer, arg2: integer)> Raised with the new width and height, at the start of the frame that first has them.
Omnir.Screen = {}

---Asks for another size, which holds from a later frame on.
---@param width integer
---@param height integer
function Omnir.Screen.SetResolution(width, height) end

---Reads what has been drawn so far in this frame: call it at the frame's end.
---@return Omnir.Texture2D
function Omnir.Screen.Capture() end

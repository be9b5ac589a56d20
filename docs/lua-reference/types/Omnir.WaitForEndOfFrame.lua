---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Resumes a routine when the cameras and canvases have drawn, so that it can read the screen.
---@class Omnir.WaitForEndOfFrame: System.Object
---@overload fun(): Omnir.WaitForEndOfFrame
Omnir.WaitForEndOfFrame = {}

---Resumes once the frame has been drawn.
---@return Omnir.RoutineAwaiter
function Omnir.WaitForEndOfFrame:GetAwaiter() end

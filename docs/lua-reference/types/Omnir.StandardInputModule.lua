---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Works the UI with fingers, the mouse and the keyboard.
---@class Omnir.StandardInputModule: Omnir.Behaviour
---@overload fun(): Omnir.StandardInputModule
---@field MouseId integer # (static, read-only) The pointer id of the mouse's primary button; the others count down from it.
Omnir.StandardInputModule = {}

---Called in every frame on each enabled module, before the current one processes.
function Omnir.StandardInputModule:UpdateModule() end

---Called in every frame on the current module.
function Omnir.StandardInputModule:Process() end

---Called as it becomes the current module.
function Omnir.StandardInputModule:ActivateModule() end

---Called as it stops being the current module, which is when it ends whatever it has begun.
function Omnir.StandardInputModule:DeactivateModule() end

---@param pointerId integer
---@return boolean
function Omnir.StandardInputModule:IsPointerOverObject(pointerId) end
